/*
 * Drives the trailer card while a reel runs. OnCreate hides the check mark and wires the two
 * buttons, so the widget fields must be set before it runs. Show loads one film's poster and texts
 * and sets the countdown to its full length, SetRemaining then moves the bar and the number, and
 * Finish switches to the completed look. Show keeps the rewarded flag because Finish needs it to
 * choose the closing text.
 */
using System.Globalization;
using Backlot.Content.Art;
using Backlot.Content.Kit;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads.HouseReel;
using Texts = Backlot.Game.Shell.Languages.Localization;

namespace Backlot.Content.Templates.Ads;

/// <summary>
/// The house reel's card: a trailer for an invented film, with its poster, title and tagline, a countdown and a close
/// control. The widgets come from <see cref="HouseReelTemplate"/>; this fills them as the reel runs.
/// </summary>
public sealed class HouseReelCard : HouseReelView
{
    public UiImage poster = null!;
    public UiText title = null!, tagline = null!, countdown = null!, status = null!, ribbon = null!;
    public UiRect bar = null!;
    public UiShape barFill = null!, badge = null!;
    public UiImage done = null!;
    public UiButton close = null!, card = null!;

    /// <summary>
    /// No countdown from zero upwards rounds to -1, so the first SetRemaining call writes its
    /// number.
    /// </summary>
    int shownSeconds = -1;
    bool rewarded;

    public override int creativeCount => HouseReelFilms.Films.Length;

    protected override void OnCreate()
    {
        done.owner.SetActive(false);
        close.onClick.AddListener(RequestClose);
        card.onClick.AddListener(ReportClick);
    }

    protected override void Show(int creative, double seconds, bool rewarded)
    {
        this.rewarded = rewarded;
        ribbon.text = Texts.GetText("AdReel_NowShowing");
        var (genre, index, seed) = HouseReelFilms.Films[creative % HouseReelFilms.Films.Length];
        poster.sprite = Sprite.FromSvg(PosterArt.Svg(genre, index, seed), "reel-poster");
        title.text = Texts.GetText(HouseReelFilms.TitleKey(creative));
        tagline.text = Texts.GetMultilineText(HouseReelFilms.TaglineKey(creative));
        status.text = Texts.GetText(rewarded ? "AdReel_RewardAfter" : "AdReel_ComingSoon");
        SetRemaining(seconds, seconds);
    }

    public override void SetRemaining(double remaining, double total)
    {
        // The right anchor is the elapsed share: 3 seconds left of 15 gives 0.8. The tiny floor
        // avoids dividing by zero, so a total of 0 with 0 left shows a full bar.
        bar.anchorMax = new System.Numerics.Vector2((float)Math.Clamp(1 - remaining / Math.Max(total, 1e-6), 0, 1), 1);
        // Rounding up shows 5 for 4.2 seconds left, and 0 appears only once no time remains.
        int whole = (int)Math.Ceiling(remaining);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        countdown.text = whole.ToString(CultureInfo.InvariantCulture);
    }

    public override void Finish()
    {
        countdown.text = "";
        done.owner.SetActive(true);
        badge.color = Palette.Green;
        barFill.color = Palette.Green;
        if (rewarded)
        {
            status.text = Texts.GetText("AdReel_RewardEarned");
            status.color = Palette.GreenDeep;
        }
    }

    protected override void OnRemoved() => poster.sprite?.Dispose();
}
