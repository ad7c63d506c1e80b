using Backlot.Game.Progression.Grants;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff;

namespace Backlot.Game.Progression.Invest;

/// <summary>
/// What one collection of the investment owes, worked out when the player collects: the coins, then the diamonds,
/// then the card, each paid once. Whatever the sequence has not reached when the game quits is paid then.
/// </summary>
public sealed class InvestPayout
{
    public double coins;
    public int diamonds;
    public bool diamondStep;
    public bool card;
    public StaffType cardType;
    public int cardId = -1;
    public bool coinsPaid, diamondsPaid, cardPaid;

    /// <summary>From the cycle's state with <paramref name="videos"/> watched: one video pays coins, two or three add diamonds, five or six the card.</summary>
    public static InvestPayout From(GameDataManager data, int videos)
    {
        int n = videos - 1;
        var p = new InvestPayout { coins = data.investCoin1Num.Value + data.investCoin2Num.Value };
        if (data.investCoin2Num.Value != 0) n--;
        if (n >= 1)
        {
            p.diamondStep = true;
            p.diamonds = (int)Math.Truncate(data.investDiamon1Num.Value) + (int)Math.Truncate(data.investDiamon2Num.Value);
            n--;
            if (data.investDiamon2Num.Value != 0) n--;
        }
        p.card = n > 0 && data.investItem4StaffId.Value >= 0;
        p.cardType = data.investItem4StaffType.Value == 0 ? StaffType.Director : StaffType.Actor;
        p.cardId = data.investItem4StaffId.Value;
        return p;
    }

    public void PayCoins(string reason)
    {
        if (coinsPaid) return;
        coinsPaid = true;
        if (GameDataManager.instance is { } d)
        {
            d.investCoin1Num.Value = 0;
            d.investCoin2Num.Value = 0;
        }
        if (coins > 0) ProgressionGrants.Coins(coins, 50, reason);
    }

    public void PayDiamonds(string reason)
    {
        if (diamondsPaid) return;
        diamondsPaid = true;
        if (GameDataManager.instance is { } d)
        {
            d.investDiamon1Num.Value = 0;
            d.investDiamon2Num.Value = 0;
        }
        if (diamondStep && diamonds > 0) ProgressionGrants.Diamonds(diamonds, 10, reason);
    }

    /// <summary>Grants the card staff; with <paramref name="show"/> its card panel opens.</summary>
    public void PayCard(bool show)
    {
        if (cardPaid) return;
        cardPaid = true;
        if (!card) return;
        if (GameDataManager.instance is { } d)
        {
            d.investCard1Num.Value = 0;
            d.investCard2Num.Value = 0;
            d.investItem4StaffId.Value = -1;
        }
        if (DrawCardManager.instance is not { } draw) return;
        if (show) draw.DrawCardAndDisplay(cardType, cardId);
        else draw.DrawCardNoDisplay(cardType, cardId);
    }

    public void PayAll(string reason)
    {
        PayCoins(reason);
        PayDiamonds(reason);
        PayCard(false);
    }
}
