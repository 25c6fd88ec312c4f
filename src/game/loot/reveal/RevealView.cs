namespace Zorblers.Game.Loot;

/// <summary>The new-character reveal as an overlay of the whole window. Add it near the end of a scene; it shows nothing until <see cref="Show"/>.</summary>
public sealed class RevealView : Node
{
    private static readonly SKColor Shadow = new(12, 8, 34);

    // It drifts down turning faster and faster, hangs for a breath and slams onto the island just before the lights come on.
    private static readonly Motion ZorblerDropping = new Motion()
        .Y(-1200).To(-110, 0.9f).To(-90, 0.6f, Ease.InOut).To(-190, 0.25f).To(0, 0.13f, Ease.In)
        .ScaleX(0.6f).To(-0.7f, 0.45f, Ease.InOut).To(0.8f, 0.35f, Ease.InOut).To(-0.8f, 0.25f, Ease.InOut).To(0.85f, 0.2f, Ease.InOut)
        .To(-0.85f, 0.15f, Ease.InOut).To(0.9f, 0.12f, Ease.InOut).Wait(0.23f).To(0.8f, 0.13f).To(1.25f, 0.08f).To(1.12f, 0.24f)
        .ScaleY(0.7f).To(0.9f, 1.52f, Ease.Linear).Wait(0.23f).To(1.15f, 0.13f).To(0.7f, 0.08f).To(0.84f, 0.24f);

    private static readonly Motion Cheer = new Motion()
        .Y(0).To(-110, 0.22f).To(0, 0.2f, Ease.In)
        .ScaleX().To(0.92f, 0.14f).To(1, 0.28f).To(1.1f, 0.07f).To(1, 0.25f, Ease.Back)
        .ScaleY().To(1.1f, 0.14f).To(1, 0.28f).To(0.88f, 0.07f).To(1, 0.25f, Ease.Back);

    private static readonly Motion IslandRise = new Motion().X(0).Y(420).To(0, 0.6f).Wait(1.28f).To(34, 0.08f).To(0, 0.24f);
    private static readonly Motion Centre = new Motion().X(0);
    private static readonly Motion StepAside = new Motion().X(0).To(StoryPanel.PrizeX, 0.45f);

    private readonly RevealSequence sequence;
    private readonly Node overlay;
    private readonly IslandFigure island = new() { At = Place.Centre(896, 960, y: 60) };
    private readonly Flourish flourish = new();
    private readonly Flash flash = new();
    private readonly Node zorblerContainer;
    private readonly Picture foneParticles = new() { At = Place.Screen, Fit = Fit.Cover, Detail = 0.5f, Preload = RevealSequence.Frames };

    public RevealView()
    {
        zorblerContainer = new() { Children = { flourish, island } };
        Children.Add(overlay = new() { Active = false, Children = { Backdrop, foneParticles, zorblerContainer, Panel, flash, MainButton } });
        Scripts.Add(sequence = new() { view = this, foneParticles = foneParticles });
    }

    /// <summary>The nodes of the scene that the reveal hides, and so switches off while it shows.</summary>
    public IReadOnlyList<Node> Covers { get; set; } = [];

    /// <summary>Whether a reveal has begun and has not been closed.</summary>
    public bool IsShowing => overlay.Active;

    public StoryPanel Panel { get; } = new();

    public MainButton MainButton { get; } = new(hintX: -StoryPanel.PrizeX);

    internal LitBackdrop Backdrop { get; } = new();

    /// <summary>Plays a reveal. The view must be in a loaded scene.</summary>
    public void Show(Reveal reveal) => sequence.Begin(reveal);

    internal void DropShadow(Reveal reveal)
    {
        Cover(true);
        Panel.Active = false;
        flourish.Clear();
        Backdrop.Preload = reveal.Lit.Picture is { } picture ? [picture] : [];
        Backdrop.Show(reveal.Suspense);
        Backdrop.Focus.Play(Centre);
        zorblerContainer.Play(IslandRise);
        (island.Figure.Path, island.Figure.Picture.Tint) = (reveal.Picture, Shadow);
        island.Figure.Picture.Play(ZorblerDropping);
    }

    internal void LightUp(Reveal reveal)
    {
        Backdrop.Show(reveal.Lit);
        island.Figure.Picture.Tint = SKColors.White;
        island.Figure.Picture.Play(Cheer);
        flourish.Burst(Theme.Cream);
        flash.Fire();
    }

    internal void BringPanel()
    {
        Panel.Arrive();
        Backdrop.Focus.Play(StepAside);
        zorblerContainer.Play(StepAside);
    }

    internal void Cover(bool covering)
    {
        overlay.Active = covering;
        foreach (var node in Covers)
        {
            node.Active = !covering;
        }
    }
}
