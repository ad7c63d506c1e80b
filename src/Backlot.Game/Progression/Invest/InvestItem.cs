/*
 * Draws one reward of the investment cycle and fixes its amount in the shared GameDataManager.
 * OnFirstFrame sets the lit state from investNum and subscribes to that count and to
 * investItem4StaffNum; OnInvestNum then reacts to changes of the count, and Init redraws the text.
 * The amounts written here are read later by InvestPayout.From, so this component pays nothing
 * itself.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Screens;

namespace Backlot.Game.Progression.Invest;

/// <summary>One reward of the investment: lit once its video is watched, its amount locked in at that moment.</summary>
public sealed class InvestItem : Component
{
    public int id;
    public InvestType investType;
    public UiImage? select;
    public SceneObject? selectMask;
    public UiText? num;
    public UiImage? icon;
    public Animator? itemAnimator;
    public UiButton? viewDetail;
    public SceneObject? ratings;
    public StarRatingControl? starRating;
    public int[] rewardNum = [15, 35, 1, 30, 70, 2];

    static GameDataManager? data => GameDataManager.instance;

    static double income => ProfitManager.instance?.GetAllProfitPerSecond() ?? 0;

    protected override void OnFirstFrame()
    {
        if (data is not { } d) return;
        bool reached = d.investNum.Value >= id;
        if (select != null) select.enabled = reached;
        selectMask?.SetActive(!reached);
        d.investNum.AddObserver(OnInvestNum);
        d.investItem4StaffNum.AddObserver(OnStaff);
        // Only item 5 binds the detail button, and old listeners go first so that a click runs
        // Preview alone.
        if (id == 5 && viewDetail != null)
        {
            viewDetail.onClick.RemoveAllListeners();
            viewDetail.onClick.AddListener(Preview);
        }
        Init();
    }

    protected override void OnRemoved()
    {
        data?.investNum.RemoveObserver(OnInvestNum);
        data?.investItem4StaffNum.RemoveObserver(OnStaff);
    }

    /// <summary>
    /// The number itself is ignored. InvestPanel.InitReward raises it after writing the type and
    /// id, so the new card can already be read here.
    /// </summary>
    void OnStaff(int _) => Init();

    void OnInvestNum(int count)
    {
        if (data is not { } d) return;
        bool reached = count >= id;
        if (select != null) select.enabled = reached;
        selectMask?.SetActive(!reached);
        // Equality rather than >= keeps the reveal and the write to the item just reached; lower
        // items keep the amount they locked earlier.
        if (count == id)
        {
            itemAnimator?.SetTrigger("Reveal");
            if (select != null)
            {
                select.transform.localScale = new System.Numerics.Vector3(0.3f);
                Tweens.Scale(select.transform, System.Numerics.Vector3.One, 0.35f).SetEase(Ease.OutBack);
            }
            switch (id)
            {
                // Coins are five minutes of the income at this moment: 200 per second gives 200 *
                // 60 * 5 = 60,000, and item 3 takes ten minutes, 120,000. Ids 5 and 6 store
                // nothing here, as the card is drawn by InvestPanel.InitReward.
                case 1: d.investCoin1Num.Value = income * 60 * 5; break;
                case 2: d.investDiamon1Num.Value = 35; break;
                case 3: d.investCoin2Num.Value = income * 60 * 10; break;
                case 4: d.investDiamon2Num.Value = 70; break;
            }
        }
        Init();
    }

    /// <summary>
    /// Null while no card is drawn, which a negative id marks. Type 0 is a director and any other
    /// value an actor, the same reading as in InvestPayout.From.
    /// </summary>
    StaffModel? staff => data is { } d && d.investItem4StaffId.Value >= 0
        ? StaffDataManager.instance?.GetStaff(d.investItem4StaffType.Value == 0 ? StaffType.Director : StaffType.Actor, d.investItem4StaffId.Value)
        : null;

    public void Init()
    {
        if (data is not { } d || num == null) return;
        // A stored coin amount of 0 means not locked yet, so the text falls back to an estimate
        // from present income, refreshed only when Init runs again. CARD2 reads rewardNum by id:
        // id 6 takes index 5, by default 2, and shows "+2".
        string text = investType switch
        {
            InvestType.COIN1 => (d.investCoin1Num.Value != 0 ? d.investCoin1Num.Value : income * 60 * 5).ToBigNumber(),
            InvestType.COIN2 => (d.investCoin2Num.Value != 0 ? d.investCoin2Num.Value : income * 60 * 10).ToBigNumber(),
            InvestType.DIAMON1 => "35",
            InvestType.DIAMON2 => "70",
            InvestType.CARD1 => CardText(),
            InvestType.CARD2 => id - 1 >= 0 && id - 1 < rewardNum.Length ? rewardNum[id - 1].ToString(System.Globalization.CultureInfo.InvariantCulture) : "",
            _ => "",
        };
        num.text = investType == InvestType.CARD1 ? text : "+" + text;
    }

    string CardText()
    {
        if (staff is not { } s)
        {
            ratings?.SetActive(false);
            return Localization.GetMultilineText("Invest_NoCard");
        }
        if (icon != null) icon.sprite = runtime.Resources.Load<Sprite>(s.iconPath);
        ratings?.SetActive(true);
        starRating?.Rating(s.rating);
        return Localization.GetMultilineText(s.type == StaffType.Director ? "Director" : "Actor") + ":" + Localization.GetText(s.name);
    }

    void Preview()
    {
        if (data is { } d && d.investItem4StaffId.Value >= 0)
            DrawCardManager.instance?.CardPreview(d.investItem4StaffType.Value == 0 ? StaffType.Director : StaffType.Actor, d.investItem4StaffId.Value);
    }
}
