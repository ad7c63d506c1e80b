namespace Backlot.Content.Tables;

/// <summary>Walk-on extras of the lot (sex 1 man, 0 woman), and the first missions.</summary>
public static class Extras
{
    public static readonly (int id, int sex, int look)[] Passersby =
    [
        (1, 1, 7101), (2, 0, 7102), (3, 1, 7103), (4, 0, 7104), (5, 1, 7105), (6, 0, 7106), (7, 1, 7107), (8, 0, 7108),
    ];

    /// <summary>(id, type, data, required, reward type (1 coins, 2 diamonds), reward): shoot films, upgrade the camera, open studio 2.</summary>
    public static readonly (int id, int type, int data, int required, int rewardType, double reward)[] Missions =
    [
        (1, 10, 200, 3, 1, 600),
        (2, 10, 1, 10, 1, 1_500),
        (3, 11, 0, 1, 2, 20),
    ];
}
