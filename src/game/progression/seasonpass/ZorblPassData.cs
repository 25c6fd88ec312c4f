using Zorblers.Game.Characters;

namespace Zorblers.Game.Progression;

/// <summary>One row of the seasonal pass: "small" is the free track, "defZolp" the premium one and "zolpPlus" the plus one.</summary>
/// <param name="needXPtoOpen">The tokens that the row adds to the running total.</param>
public sealed record ZorblPassData(int needXPtoOpen, string smallType, int smallCount, string defZolpType, int defZolpCount, string zolpPlusType, int zolpPlusCount)
{
    /// <summary>The look that the plus track gives first.</summary>
    public const int firstSkinPosition = 3;

    /// <summary>The look that the plus track gives second.</summary>
    public const int secondSkinPosition = 4;

    /// <summary>The look that the premium track gives.</summary>
    public const int thirdSkinPosition = 2;

    public ZorblPassData()
        : this(0, "", 0, "", 0, "", 0)
    {
    }

    /// <summary>The table, from the row that is open from the start to the end row.</summary>
    public static IReadOnlyList<ZorblPassData> Rows { get; } = [.. PassTable.Rows("seasonpass").Select(Read)];

    /// <summary>The id of the character whose looks the pass gives.</summary>
    public string zorblerKEY { get; } = Catalogue.PassCharacter.Id;

    /// <summary>Whether this is the row that shows the overflow stars in place of rewards.</summary>
    public bool IsEnd => defZolpType == "" && zolpPlusType == "";

    public SeasonReward this[SeasonTrack track] => track switch
    {
        SeasonTrack.Free => new(smallType, smallCount),
        SeasonTrack.Premium => new(defZolpType, defZolpCount),
        _ => new(zolpPlusType, zolpPlusCount),
    };

    /// <summary>The first row whose running total is at least a number of tokens; the largest integer beyond the end row.</summary>
    public static int FindPositionWithTotalValue(int targetValue)
    {
        for (int row = 0, total = 0; row < Rows.Count; row++)
        {
            total += Rows[row].needXPtoOpen;
            if (total >= targetValue)
            {
                return row;
            }
        }

        return int.MaxValue;
    }

    /// <summary>The picture of one of the pass character's looks, which is also the key of its ownership.</summary>
    public static string Look(int position) => Skin.ImageLink(Catalogue.PassCharacter.StayImage, position);

    /// <summary>Looks the pass character up and returns the table as a new list.</summary>
    public List<ZorblPassData> initZorblPassData(ZorblersGame game)
    {
        getZorblerForSkin(game);
        return [.. Rows];
    }

    public void getZorblerForSkin(ZorblersGame game) => game.ZorblPassData.zorblpassZorbler = game.Register.Find(zorblerKEY) ?? game.ZorblPassData.zorblpassZorbler;

    private static ZorblPassData Read(ContentNode row)
    {
        var (free, premium, plus) = (SeasonReward.Read(row["free"]), SeasonReward.Read(row.Find("premium")), SeasonReward.Read(row.Find("plus")));
        return new(row["tokens"].Number(), free.Kind, free.Amount, premium.Kind, premium.Amount, plus.Kind, plus.Amount);
    }
}
