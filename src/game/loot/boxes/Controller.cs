namespace Zorblers.Game.Loot;

/// <summary>Lets the four boxes of the main menu take turns at asking for attention, in a shuffled order.</summary>
internal sealed class Controller : GameScript
{
    private const int Boxes = 4;

    private static readonly Motion FreeAnim = new Motion()
        .Y(0).Wait(0.12f).To(-26, 0.18f).To(0, 0.16f, Ease.In).To(-12, 0.13f).To(0, 0.12f, Ease.In)
        .ScaleY(1).To(0.82f, 0.12f).To(1.1f, 0.14f).To(1, 0.2f).To(0.92f, 0.05f).To(1, 0.2f);

    private static readonly Motion VideoAnimation = new Motion()
        .Y(0).To(-20, 0.3f).Wait(0.3f).To(0, 0.25f, Ease.In)
        .ScaleX(1).Wait(0.1f).To(-1, 0.25f, Ease.InOut).To(1, 0.25f, Ease.InOut);

    private static readonly Motion NormalAnimation = new Motion()
        .Rotation(0).To(-11, 0.1f).To(10, 0.14f, Ease.InOut).To(-8, 0.14f, Ease.InOut).To(5, 0.14f, Ease.InOut).To(0, 0.14f, Ease.InOut);

    private static readonly Motion MegaAnimation = new Motion()
        .Scale(1).To(1.2f, 0.2f, Ease.Back).Wait(0.36f).To(1, 0.25f, Ease.Back)
        .Rotation(0).Wait(0.2f).To(-5, 0.06f).To(5, 0.08f).To(-5, 0.08f).To(5, 0.08f).To(0, 0.06f);

    /// <summary>The boxes, numbered from 1, that have had their turn in this pass.</summary>
    private readonly List<int> alreadyWas = [];

    /// <summary>The box that moved last.</summary>
    private int position = Boxes + 1;

    private int delay;

    public required Node free { get; init; }

    public required Node video { get; init; }

    /// <summary>The big box.</summary>
    public required Node normal { get; init; }

    public required Node mega { get; init; }

    protected override void Start() => Invoke(maker, Random.Between(3, 6));

    /// <summary>Gives the next box its turn.</summary>
    private void maker()
    {
        if (alreadyWas.Count == Boxes)
        {
            alreadyWas.Clear();
        }

        position = Random.Pick([.. Enumerable.Range(1, Boxes).Except(alreadyWas)]);
        alreadyWas.Add(position);
        delay = Random.Between(5, 12);
        var (box, state) = position switch
        {
            1 => (free, FreeAnim),
            2 => (video, VideoAnimation),
            3 => (normal, NormalAnimation),
            _ => (mega, MegaAnimation),
        };
        box.Play(state);
        Invoke(maker, delay);
    }
}
