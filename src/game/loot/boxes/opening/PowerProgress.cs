using Zorblers.Game.Characters;

namespace Zorblers.Game.Loot;

/// <summary>Fills the bar of a power-point card from the points that the character had to those that it has.</summary>
public sealed class PowerProgress : GameScript
{
    private const float BarsPerSecond = 2;

    private static readonly SKColor Filling = new(255, 136, 236);
    private static readonly SKColor Full = new(0, 255, 3);
    private static readonly Motion Progressing = new Motion().ScaleY(1).To(1.14f, 0.08f, Ease.InOut).To(1, 0.08f, Ease.InOut).Loop();

    private float startfrom;

    /// <summary>Where the bar is going, as a share of the points that the next level takes.</summary>
    private float thiszorblercountpercent;

    private bool running;

    public required Bar bar { get; init; }

    /// <summary>Says that the character has more than enough for its next level.</summary>
    public required Node upgrade { get; init; }

    public void Begin(ZorblerObject record, int won)
    {
        var threshold = LevelTables.lvls[record.lvl];
        (startfrom, thiszorblercountpercent) = ((float)(record.count - won) / threshold, (float)record.count / threshold);
        (bar.Value, bar.Colour, bar.Label.Text) = (startfrom, Filling, $"{record.count}/{threshold}");
        upgrade.Active = running = false;
        Invoke(startprogressing, 0.1f);
        if (record.count >= threshold)
        {
            Invoke(stopprogressing, 0.5f);
        }
    }

    protected override void Update()
    {
        if (!running)
        {
            return;
        }

        bar.Value = Math.Min(bar.Value + (BarsPerSecond * Stage.FrameTime), thiszorblercountpercent);
        if (bar.Value < Math.Min(thiszorblercountpercent, 1))
        {
            return;
        }

        running = false;
        stopprogressing();
        if (thiszorblercountpercent > 1)
        {
            (bar.Colour, upgrade.Active) = (Full, true);
            PlayAccent(Sounds.Upgrade);
        }
    }

    private void startprogressing()
    {
        running = true;
        bar.Play(Progressing);
    }

    private void stopprogressing() => bar.Stop();
}
