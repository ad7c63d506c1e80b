using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Core;

/// <summary>
/// Where the core facades keep their state: in the current runtime's services, never in a static field.
/// A runtime that should run under another identity gets it with <c>Services.Set(new AppIdentity(...))</c> before
/// the first value is read or written.
/// </summary>
internal static class CoreServices
{
    public static Runtime runtime => Runtime.Current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public static IPreferenceStore store => runtime.store;

    public static AppIdentity identity => runtime.Services.Find<AppIdentity>() ?? AppIdentity.Backlot;

    public static CipherSet ciphers => runtime.Services.GetOrAdd(() => new CipherSet(VxIds.appIDLocalized));

    public static IdCache ids => runtime.Services.Get<IdCache>();

    public static RandomSource random => runtime.Random;

    /// <summary>A version-4 GUID from the runtime's random source, so a seeded game makes the same ones.</summary>
    public static Guid NewGuid()
    {
        Span<byte> b = stackalloc byte[16];
        for (int i = 0; i < b.Length; i++) b[i] = (byte)random.Range(0, 256);
        b[7] = (byte)((b[7] & 0x0F) | 0x40);
        b[8] = (byte)((b[8] & 0x3F) | 0x80);
        return new Guid(b);
    }
}
