namespace Zorblers.Game.Progression;

/// <summary>One row of the older pass.</summary>
public sealed class ZorblPassItem
{
    public ZorblPassItem()
    {
    }

    public ZorblPassItem(bool empty, int nextstep) => (this.empty, this.nextstep) = (empty, nextstep);

    public ZorblPassItem(string ButtomItem, int nextstep) => (this.ButtomItem, this.nextstep) = (ButtomItem, nextstep);

    public ZorblPassItem(string Topitem, string ButtomItem, int nextstep)
        : this(ButtomItem, nextstep) => this.Topitem = Topitem;

    public ZorblPassItem(Character zorbler, string ButtomItem, int nextstep)
        : this(ButtomItem, nextstep) => this.zorbler = zorbler;

    /// <summary>Whether this is the first row, which has no rewards.</summary>
    public bool empty { get; }

    /// <summary>
    /// The character that the premium reward is, or is a look of. It is not the player's record, which every start of
    /// the main menu replaces: saving one kept from an earlier start would undo the progress made since.
    /// </summary>
    public Character? zorbler { get; }

    /// <summary>The kind of the free reward.</summary>
    public string ButtomItem { get; } = "";

    /// <summary>The kind of the premium reward; empty for none, and for a character.</summary>
    public string Topitem { get; } = "";

    /// <summary>The tokens that lead from this row to the next.</summary>
    public int nextstep { get; }

    public bool HasPremium => zorbler is not null || Topitem != "";

    internal static ZorblPassItem Read(ContentNode row)
    {
        var tokens = row["tokens"].Number();
        return (row.Find("free"), row.Find("premium")) switch
        {
            (null, _) => new(empty: true, tokens),
            ({ } free, null) => new(Kind(free), tokens),
            ({ } free, { } premium) when premium.Text() == "zorbler" => new(Catalogue.OlderPassCharacter, Kind(free), tokens),
            ({ } free, { } premium) => new(Kind(premium), Kind(free), tokens),
        };

        static string Kind(ContentNode cell) => OlderRewards.Kinds.ContainsKey(cell.Text()) ? cell.Text() : throw cell.Fault("is no kind of reward");
    }
}
