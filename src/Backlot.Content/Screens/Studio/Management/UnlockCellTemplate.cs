/*
 * Builds one row of a studio list and returns it with its components already wired. Build makes
 * the leaves first (picture, texts, price button, check), lays them out in one row, paints that
 * through Surface, and only then adds UnlockCellButton and UnlockCell, which take the leaves as
 * fields. The null picture and the "0" price are starting values for the cell to replace.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>"UnlockCell": a row of a studio list: the area's picture, its name and what it does, and its price or a check.</summary>
static class UnlockCellTemplate
{
    public const string Name = nameof(UnlockCell);

    public static SceneObject Build()
    {
        var picture = Icon(null, 136);
        picture.owner.name = "Icon";
        var plate = Sized(UiBuild.Box("Plate").With<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.M;
            s.raycastTarget = false;
        }), 160, 160);
        plate.Size(160, 160);
        picture.owner.Anchor(Align.Center, new Vector2(136, 136));
        plate.Add(picture.owner);
        var title = OneLine(Type.Title);
        var description = Text(Type.Caption, Palette.InkSoft);
        // A long description gets smaller instead of taking more room, but not below size 22.
        description.shrinkToFit = true;
        description.minFontSize = 22;
        var price = Button("0", Tone.Coins, out var priceText, icon: "coin", height: Size.SmallButton);
        price.owner.name = "Price";
        Sized(price.owner, 250);
        var check = Icon("check", 88);
        check.owner.name = "Unlocked";
        var right = Sized(UiBuild.Box("Action"), 250, 120);
        // Price and check are centred in the same 250 by 120 box, so they lie on one another and
        // the row keeps its layout whichever is shown. Neither is hidden here.
        price.owner.Anchor(Align.Center, new Vector2(250, Size.SmallButton));
        check.owner.Anchor(Align.Center, new Vector2(88, 88));
        right.Add(price.owner, check.owner);
        var row = Row(Space.M, plate, Rest(Column(Space.XS, title.owner, description.owner)), right)
            .Padded(new Padding(Space.M, Space.M, Space.S, Space.S));
        Surface(row);
        row.name = Name;
        // Added before UnlockCell because that component keeps a reference to it in m_Btn.
        var button = price.owner.AddComponent<UnlockCellButton>(b => b.m_PriceText = priceText);
        row.AddComponent<UnlockCell>(c =>
        {
            c.m_Icon = picture;
            c.m_UnlockIcon = check;
            c.m_Title = title;
            c.m_Description = description;
            c.m_Btn = button;
        });
        return row;
    }

    static void Surface(SceneObject row) => row.AddComponent<UiShape>(s =>
    {
        s.color = Palette.Paper;
        s.radius = Radius.M;
        s.shadowColor = Palette.Shadow;
        s.shadowBlur = 18;
        s.shadowOffset = new Vector2(0, -6);
    });
}
