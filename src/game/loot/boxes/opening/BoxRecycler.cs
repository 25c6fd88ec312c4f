namespace Zorblers.Game.Loot;

/// <summary>Lists what the box held, once the summary is fully visible.</summary>
internal sealed class BoxRecycler : GameScript
{
    private List<GiveItem> availableImages = [];
    private bool firsttime = true;

    /// <summary>The summary panel.</summary>
    public required Node Recycler { get; init; }

    public required RecyclingList<BoxHolder> list { get; init; }

    /// <summary>The seconds that a newly bound card waits before it shows.</summary>
    public required float delay { get; set; }

    protected override void Update()
    {
        if (firsttime && Recycler.Opacity == 1)
        {
            var content = Game.GenerateBoxFill.what_we_should_give;
            availableImages = [content[1], .. content.Where(item => item.zorbler is not null)];
            list.FillCell = Bind;
            list.Count = availableImages.Count;
            firsttime = false;
        }
    }

    private void Bind(BoxHolder row, int index)
    {
        row.Fill(availableImages[index], Texts);
        Invoke(Deal, delay);

        void Deal()
        {
            row.Deal((index - ((list.Count - 1) / 2f)) * (list.CellLength + list.Gap), below: 420);
            delay += 1;
        }
    }
}
