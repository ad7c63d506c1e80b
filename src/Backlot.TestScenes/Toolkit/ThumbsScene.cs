/*
 * Shows generated portraits in two virtual lists, one a grid of single cells and the other rows of
 * several thumbnails. Build registers the portraits as sprites and makes sure a SocialManager
 * exists before it creates the lists. GridCell and ThumbRow are the factories the lists call for
 * their items, and the item components fill in the content. AvatarShown watches the player's
 * avatar name in SocialManager and mirrors it at the top of the screen.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Content.Art;
using Backlot.Content.Kit;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.People;
using Backlot.Game.DevTools.Widgets;
using Backlot.Game.Services.Social;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>
/// The scroll list's two test items: a grid of head shots, one of which a tap makes the player's avatar, and rows
/// of four thumbnails each, the last row short because the pictures run out.
/// </summary>
public static class ThumbsScene
{
    public const string Name = "thumbs";
    public const int ThumbCount = 14, PerRow = 4;

    /// <summary>The head shots "thumbs/1" to "thumbs/14".</summary>
    public static void RegisterThumbs(Runtime runtime)
    {
        // Numbering starts at 1 and paths use invariant digits, so the names don't vary with the
        // culture. Paths already registered are skipped, which makes repeated calls harmless.
        for (int i = 1; i <= ThumbCount; i++)
        {
            string path = TestGridItem.ThumbFolder + i.ToString(CultureInfo.InvariantCulture);
            if (runtime.Resources.Has(path)) continue;
            // Numbers 3, 6, 9 and 12 become directors, the rest actors. The seed depends only on
            // the number, 201 to 214, so a given path keeps the same face.
            var role = i % 3 == 0 ? PortraitRole.Director : PortraitRole.Actor;
            string svg = PortraitArt.Svg(Appearance.FromSeed(200 + i), role);
            // The SVG text is made now, but the sprite only when the factory runs. Both captured
            // variables belong to this pass of the loop, so each factory keeps its own picture.
            runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(svg, path));
        }
    }

    public static void Build(Runtime runtime)
    {
        RegisterThumbs(runtime);
        // Creates the manager only when none is alive, so an existing one and its avatar are kept.
        if (SocialManager.HaveBeenDestroyedOrHaveNotInstantiated()) new SceneObject(nameof(SocialManager)).AddComponent<SocialManager>();
        DemoStage.Flat(8, Palette.Cream);
        var canvas = UiBuild.Canvas("Thumbs", 1);

        var avatar = Icon("slot_empty", 120);
        var chosen = Label(Type.Body, "", Palette.InkSoft);
        canvas.AddComponent<AvatarShown>(a =>
        {
            a.image = avatar;
            a.text = chosen;
        });
        var grid = Grid(new Vector2(200, 260), 4, GridCell, EmptyState("star_empty", "Nothing to show"));
        grid.itemCount = ThumbCount;
        var rows = List(190, ThumbRow, EmptyState("star_empty", "Nothing to show"));
        // The division rounds up, (14 + 3) / 4 = 4, and one more row is added, giving 5 rows with
        // 20 places for 14 pictures.
        rows.itemCount = (ThumbCount + PerRow - 1) / PerRow + 1;

        var top = Card(Column(Space.M, Row(Space.M, avatar.owner, Fill(chosen.owner)), Sized(grid.View(), height: 560)));
        top.Anchor(Align.Top, new Vector2(1000, 720), new Vector2(0, -360));
        var bottom = Card(Column(Space.M, Label(Type.Label, "Rows of four", Palette.Ink).owner, Sized(rows.View(), height: 560)));
        bottom.Anchor(Align.Bottom, new Vector2(1000, 640), new Vector2(0, 40));
        canvas.Add(top, bottom);
        DemoStage.Caption("Scroll list items", "Tap a head shot to make it the player's avatar. The rows below show four thumbnails each; a place with no picture hides.");
    }

    /// <summary>
    /// Builds an empty cell under the given parent; the number and picture stay blank until
    /// TestGridItem fills them.
    /// </summary>
    static SceneObject GridCell(SceneObject parent)
    {
        var thumb = Thumb("Thumb", 170);
        var number = Label(Type.Caption, "", Palette.InkSoft, Align.Center);
        var cell = Well(Column(Space.S, Centered(thumb.owner), number.owner));
        cell.SetParent(parent);
        cell.AddComponent<UiButton>();
        cell.AddComponent<TestGridItem>(t =>
        {
            t.nameText = number;
            t.thumbImage = thumb;
        });
        return cell;
    }

    /// <summary>
    /// The item receives the container of the thumbnails, not the single images, so the container
    /// should hold nothing but the PerRow thumbnails.
    /// </summary>
    static SceneObject ThumbRow(SceneObject parent)
    {
        var title = Label(Type.Label, "", Palette.Ink, Align.Center);
        var thumbs = UiBuild.Box("Thumbs").With<StackLayout>(l =>
        {
            l.vertical = false;
            l.spacing = Space.M;
            l.childAlignment = Align.Left;
            l.controlChildWidth = false;
            l.controlChildHeight = false;
        });
        for (int j = 0; j < PerRow; j++) thumbs.Add(Thumb("Thumb" + j, 150).owner);
        var row = ListRow(Row(Space.M, Sized(title.owner, width: 90), Fill(thumbs)));
        row.SetParent(parent);
        row.AddComponent<TestListItem>(t =>
        {
            t.nameText = title;
            t.thumbsTransform = thumbs;
        });
        return row;
    }

    static UiImage Thumb(string name, float size)
    {
        var o = UiBuild.Box(name).With<UiImage>(i => i.preserveAspect = true);
        Sized(o, size, size);
        return o.GetComponent<UiImage>()!;
    }

    /// <summary>The player's avatar as it stands, and its resource name.</summary>
    sealed class AvatarShown : Component
    {
        public UiImage image = null!;
        public UiText text = null!;
        /// <summary>
        /// Starts as an empty string, not null, so a missing avatar name counts as a change and its
        /// message is written on the first frame.
        /// </summary>
        string? shown = "";

        /// <summary>
        /// Compares names each frame and does the work only on a change. The name is remembered
        /// before the sprite is loaded, so if loading yields nothing the old picture stays and no
        /// retry follows until the name changes again.
        /// </summary>
        protected override void OnFrame()
        {
            string? now = SocialManager.instance?.playerAvatarName.Value;
            if (now == shown) return;
            shown = now;
            text.text = string.IsNullOrEmpty(now) ? "No avatar chosen yet" : "Avatar: " + now;
            if (!string.IsNullOrEmpty(now) && runtime.Resources.Load<Sprite>(now) is { } sprite) image.sprite = sprite;
        }
    }
}
