namespace Zorblers.Game.Art;

/// <summary>The movements that all screens share. Stagger them with <see cref="Motion.After"/>.</summary>
public static class Motions
{
    public static readonly Motion FadeIn = new Motion().Opacity(0).To(1, 0.25f);
    public static readonly Motion FadeOut = new Motion().Opacity().To(0, 0.2f);
    public static readonly Motion Pop = new Motion().Scale(0.6f).To(1, 0.3f, Ease.Back).Opacity(0).To(1, 0.15f);
    public static readonly Motion Rise = new Motion().Y(70).To(0, 0.35f).Opacity(0).To(1, 0.25f);
    public static readonly Motion FromTop = new Motion().Y(-70).To(0, 0.3f).Opacity(0).To(1, 0.2f);
    public static readonly Motion FromLeft = new Motion().X(-140).To(0, 0.35f).Opacity(0).To(1, 0.25f);
    public static readonly Motion FromRight = new Motion().X(140).To(0, 0.35f).Opacity(0).To(1, 0.25f);

    /// <summary>A short swell, for something whose value has just changed.</summary>
    public static readonly Motion Bump = new Motion().Swell(1.25f).To(1, 0.3f);

    /// <summary>A card giving under a tap.</summary>
    public static readonly Motion ClickAnim = new Motion().Swell(1).To(0.92f, 0.06f).To(1, 0.2f, Ease.Back);

    /// <summary>A character at rest. The node's pivot belongs at its feet.</summary>
    public static readonly Motion Breathe = new Motion()
        .ScaleY(1).To(0.97f, 1.3f, Ease.InOut).To(1, 1.3f, Ease.InOut)
        .ScaleX(1).To(1.018f, 1.3f, Ease.InOut).To(1, 1.3f, Ease.InOut).Loop();

    /// <summary>Bobbing in the air.</summary>
    public static readonly Motion Float = new Motion().Y(0).To(-14, 2, Ease.InOut).To(0, 2, Ease.InOut).Loop();

    /// <summary>A heartbeat, for something that waits to be claimed.</summary>
    public static readonly Motion Pulse = new Motion().Swell(1).To(1.08f, 0.5f, Ease.InOut).To(1, 0.5f, Ease.InOut).Loop();
}
