using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// A small cinema seen from the back: the lit screen between red curtains, and rows of seats, most with a little
/// head above the back rest, some empty. Over the heads of three of them the audience's remarks pop up.
/// </summary>
static class CinemaTemplate
{
    public const string BubblePath = "Films/AudienceBubble";
    public const float Width = 832, Height = 330, SeatWidth = 66, SeatGap = 14;
    const int Rows = 3, SeatsPerRow = 10;

    /// <summary>
    /// The seats whose people speak, as (row, seat), all taken: two in the front row a bubble's width apart and one in
    /// the back row between them, whose bubble stands above theirs, so that no two bubbles ever cover each other.
    /// </summary>
    static readonly (int row, int seat)[] Speakers = [(2, 2), (0, 4), (2, 6)];

    static readonly Color[] skins = [Color.FromHex("F6D2B0"), Color.FromHex("E3B48C"), Color.FromHex("B97F56"), Color.FromHex("8A5A3B")];
    static readonly Color[] hairs = [Color.FromHex("3A2A22"), Color.FromHex("7A4A2A"), Color.FromHex("D9A441"), Color.FromHex("2B2B3A"), Color.FromHex("B5483D")];

    public static AnalogCinema Build()
    {
        var hall = Sized(UiBuild.Box("Cinema"), Width, Height);
        hall.AddComponent<UiShape>(s =>
        {
            s.color = Color.FromHex("3B2F52");
            s.radius = Radius.M;
            s.raycastTarget = false;
        });
        var screen = UiBuild.Box("Screen", hall).Anchor(Align.Top, new Vector2(500, 70), new Vector2(0, -18)).With<UiShape>(s =>
        {
            s.color = Color.FromHex("FFF4D6");
            s.radius = 10;
            s.raycastTarget = false;
        }).With<RectMask>();
        // The film plays on the screen: a band of its poster, under a soft wash of projector light.
        UiBuild.Box("Picture", screen).Anchor(Align.Center, new Vector2(500, 750), new Vector2(0, 120)).AddComponent<UiImage>(i =>
        {
            i.raycastTarget = false;
            i.color = new Color(1, 1, 1, 0.92f);
        });
        UiBuild.Box("Light", screen).Stretch().AddComponent<UiShape>(s =>
        {
            s.color = Color.FromHex("FFF4D6").WithAlpha(0.18f);
            s.radius = 10;
            s.raycastTarget = false;
        });
        Shape(hall, "CurtainLeft", Align.TopLeft, new Vector2(100, 96), new Vector2(44, -10), Palette.CoralDeep, 20);
        Shape(hall, "CurtainRight", Align.TopRight, new Vector2(100, 96), new Vector2(-44, -10), Palette.CoralDeep, 20);
        var points = new List<SceneObject>();
        for (int row = 0; row < Rows; row++) SeatRow(hall, row, points);
        var bubble = Runtime.Current?.Resources.Instantiate(BubblePath, hall);
        bubble?.SetActive(false);
        return hall.AddComponent<AnalogCinema>(c =>
        {
            c.Points = points;
            c.Bubble = bubble;
        });
    }

    /// <summary>A row of seats, the nearer rows lower and a touch larger; about one seat in four is empty.</summary>
    static void SeatRow(SceneObject hall, int row, List<SceneObject> points)
    {
        float scale = 0.86f + row * 0.07f;
        float y = 112 + row * 66;
        float step = (SeatWidth + SeatGap) * scale;
        for (int i = 0; i < SeatsPerRow; i++)
        {
            float x = (i - (SeatsPerRow - 1) / 2f) * step;
            int seed = row * 31 + i * 7;
            bool taken = (seed * 13 + row) % 4 != 1;
            var seat = UiBuild.Box("Seat" + (row + 1) + "_" + (i + 1), hall).Anchor(Align.Top, new Vector2(SeatWidth * scale, 90 * scale), new Vector2(x, -y));
            if (taken) Person(seat, scale, seed);
            Shape(seat, "Back", Align.Bottom, new Vector2(SeatWidth * scale, 44 * scale), Vector2.Zero, Palette.Coral, 14 * scale);
            Shape(seat, "Rest", Align.Bottom, new Vector2(SeatWidth * scale, 12 * scale), Vector2.Zero, Palette.CoralShadow, 6 * scale);
            if (taken && Array.IndexOf(Speakers, (row, i)) >= 0)
                points.Add(UiBuild.Box("Point", seat).Anchor(Align.Top, new Vector2(10, 10), new Vector2(0, 6)));
        }
    }

    static void Person(SceneObject seat, float scale, int seed)
    {
        var skin = skins[seed % skins.Length];
        var hair = hairs[(seed / 3) % hairs.Length];
        Shape(seat, "Shoulders", Align.Bottom, new Vector2(52 * scale, 40 * scale), new Vector2(0, 30 * scale), Color.FromHex("5C4B7D"), 20 * scale);
        Shape(seat, "Head", Align.Bottom, new Vector2(36 * scale, 38 * scale), new Vector2(0, 52 * scale), skin, Radius.Pill);
        Shape(seat, "Hair", Align.Bottom, new Vector2(38 * scale, 22 * scale), new Vector2(0, 72 * scale), hair, Radius.Pill);
    }

    static void Shape(SceneObject parent, string name, Align at, Vector2 size, Vector2 offset, Color color, float radius) =>
        UiBuild.Box(name, parent).Anchor(at, size, offset).With<UiShape>(s =>
        {
            s.color = color;
            s.radius = radius;
            s.raycastTarget = false;
        });

    /// <summary>A white speech bubble standing on the speaker's head, its tail pointing down at them.</summary>
    public static SceneObject Bubble()
    {
        var bubble = UiBuild.Box("Bubble").Anchor(Align.Bottom, new Vector2(280, 96));
        bubble.Rect().pivot = new Vector2(0.5f, 0);
        var tail = UiBuild.Box("Tail", bubble).Anchor(Align.Bottom, new Vector2(26, 26), new Vector2(0, -10));
        tail.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        tail.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = 4;
            s.raycastTarget = false;
        });
        bubble.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.M;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 16;
            s.shadowOffset = new Vector2(0, -5);
            s.raycastTarget = false;
        });
        var text = Label(Type.Caption, null, Palette.Ink, Align.Center);
        text.fontSize = 26;
        text.shrinkToFit = true;
        text.minFontSize = 18;
        bubble.Add(text.owner.Stretch(new Padding(16, 16, 8, 8)));
        return bubble;
    }
}
