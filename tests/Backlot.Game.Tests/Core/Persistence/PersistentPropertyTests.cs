/*
 * Tests properties that load their value from VxPrefs when created and write it back when it
 * changes. A restart is played by t.Restart(), which gives a new runtime over the entries already
 * stored; properties created after it must read those entries rather than their defaults. Tests
 * that restart put the new runtime in the same variable and dispose that one.
 */
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using static Backlot.Game.Core.Properties.StateModifier.Type;

namespace Backlot.Game.Tests.Core.Persistence;

public class PersistentPropertyTests
{
    [Fact]
    public void A_property_starts_from_the_store_writes_real_changes_and_is_read_after_a_restart()
    {
        var t = new TestRuntime();
        var score = new IntPersistentProperty("Score", 0, false);
        Assert.Equal(0, score.Value);
        // Creating and reading a property writes nothing, so a default does not become a stored
        // value.
        Assert.Empty(t.store.entries);

        int heard = -1, storedWhenHeard = -1;
        // The observer reads the store from inside the notification, which proves that the new
        // value is written before observers hear of it.
        score.AddObserver(v => { heard = v; storedWhenHeard = VxPrefs.GetInt("Score", -1, true); });
        score.Value = 3;
        Assert.Equal((3, 3), (heard, storedWhenHeard));
        var stored = t.store.entries.Single();

        // The store is emptied so that any write would show: setting the same 3 again must leave
        // it empty. The saved entry is then put back for the restart.
        t.store.entries.Clear();
        score.Value = 3;
        Assert.Empty(t.store.entries);
        t.store.entries[stored.Key] = stored.Value;

        t = t.Restart();
        using (t)
        {
            // The default of 99 is used only where nothing is stored: Score reads 3, while Other
            // reads 99.
            Assert.Equal(3, new IntPersistentProperty("Score", 99, false).Value);
            Assert.Equal(99, new IntPersistentProperty("Other", 99, false).Value);
        }
    }

    [Fact]
    public void An_unnamed_property_never_touches_the_store()
    {
        using var t = new TestRuntime();
        // An empty name means the property has no place in the store, so even a real change is not
        // written.
        var flag = new BoolPersistentProperty("", true, false);
        flag.Value = false;
        Assert.Empty(t.store.entries);
    }

    [Fact]
    public void Two_properties_of_one_name_start_alike_and_the_store_keeps_the_last_write()
    {
        var t = new TestRuntime();
        VxPrefs.SetString("Title", "Night Shift", true);
        var a = new StringPersistentProperty("Title", "", false);
        var b = new StringPersistentProperty("Title", "", false);
        a.Value = "Day Shift";
        // Both properties loaded the stored title when created and are not linked afterwards, so a
        // write through one does not reach the other until it is loaded again.
        Assert.Equal("Night Shift", b.Value);
        using (t = t.Restart())
            Assert.Equal("Day Shift", new StringPersistentProperty("Title", "", false).Value);
    }

    [Fact]
    public void Every_kind_round_trips_through_a_restart()
    {
        var t = new TestRuntime();
        var when = new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        // 1L << 40 does not fit in an int, so a long stored through a narrower type would be
        // caught.
        new LongPersistentProperty("L", 0, false).Value = 1L << 40;
        new DoublePersistentProperty("D", 0, false).Value = 1e18;
        new DateTimePersistentProperty("W", default, false).Value = when;
        new TimeSpanPersistentProperty("S", default, false).Value = TimeSpan.FromMinutes(90);
        // Null is stored as an empty string: it reads back as "" and not as the default "x", so it
        // counts as a stored value.
        new StringPersistentProperty("N", "x", false).Value = null;
        using (t = t.Restart())
        {
            Assert.Equal(1L << 40, new LongPersistentProperty("L", 0, false).Value);
            Assert.Equal(1e18, new DoublePersistentProperty("D", 0, false).Value);
            Assert.Equal(when, new DateTimePersistentProperty("W", default, false).Value);
            Assert.Equal(TimeSpan.FromMinutes(90), new TimeSpanPersistentProperty("S", default, false).Value);
            Assert.Equal("", new StringPersistentProperty("N", "x", false).Value);
        }
    }

    [Fact]
    public void A_persistent_state_keeps_only_its_base_value()
    {
        var t = new TestRuntime();
        var speed = new FloatPersistentState("Speed", 1, true);
        speed.AddModifier(new StateModifier(PercentMul, 1f));
        speed.Value = 4;
        // A PercentMul of 1 adds one hundred percent: 4 * (1 + 1) = 8.
        Assert.Equal(8f, speed.FinalValue);
        Assert.Same(speed, ObservableProperty<float>.GetGlobal("Speed"));
        using (t = t.Restart())
        {
            var again = new FloatPersistentState("Speed", 1, true);
            // Only the base value 4 was stored. The modifier is gone after the restart, so the
            // final value equals the base again; code that needs a modifier must add it anew.
            Assert.Equal((4f, 4f), (again.Value, again.FinalValue));
        }
    }

    [Fact]
    public void A_corrupted_entry_resets_that_property_alone()
    {
        var t = new TestRuntime();
        new IntPersistentProperty("Coins", 0, false).Value = 500;
        new IntPersistentProperty("Gems", 0, false).Value = 7;
        // Entry names are encrypted too, so the raw entry has to be addressed through EncryptKey.
        // The entry keeps its type tag, but its body does not read back as a number.
        t.store.SetString(VxPrefs.EncryptKey("Coins"), ":int:AAAAAAAAAAAAAAAAAAAAAA==");
        using (t = t.Restart())
        {
            Assert.Equal(0, new IntPersistentProperty("Coins", 0, false).Value);
            Assert.Equal(7, new IntPersistentProperty("Gems", 0, false).Value);
            Assert.Contains(t.log.lines, l => l.level == Backlot.Engine.Diagnostics.LogLevel.Warning && l.text.Contains("Coins"));
        }
    }
}
