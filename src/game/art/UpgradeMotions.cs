namespace Zorblers.Game.Art;

/// <summary>How a character takes a new level or a new look: it gathers itself while the light grows, and leaps at <see cref="Climax"/>.</summary>
public static class UpgradeMotions
{
    /// <summary>The seconds until the leap, which is when the particles belong.</summary>
    public const float Climax = 1.3f;

    /// <summary>For the character, whose pivot belongs at its feet.</summary>
    public static readonly Motion ZorblerUpgrade = new Motion()
        .ScaleY(1).To(0.8f, 1.15f, Ease.InOut).To(1.16f, 0.15f).To(1, 0.3f).Wait(0.17f).To(0.88f, 0.08f).To(1, 0.3f, Ease.Back)
        .ScaleX(1).To(1.12f, 1.15f, Ease.InOut).To(0.9f, 0.15f).To(1, 0.3f).Wait(0.17f).To(1.1f, 0.08f).To(1, 0.3f, Ease.Back)
        .Y(0).Wait(1.2f).To(-90, 0.3f).To(0, 0.27f, Ease.In)
        .Rotation(0).Wait(0.4f).To(-2, 0.15f).To(3, 0.15f).To(-3, 0.12f).To(4, 0.1f).To(-4, 0.1f).To(4, 0.08f).To(0, 0.1f);

    /// <summary>For the rays behind the character, which start and end transparent.</summary>
    public static readonly Motion UpgradeRotateAnim = new Motion()
        .Rotation(0).To(200, Climax, Ease.In).To(330, 1.5f)
        .Scale(0.4f).To(0.75f, Climax, Ease.InOut).To(1, 0.3f, Ease.Back)
        .Opacity(0).To(1, 0.6f).Wait(1.6f).To(0, 0.6f);

    /// <summary>For the glow behind the character, which starts and ends transparent.</summary>
    public static readonly Motion ShineAnim = new Motion()
        .Scale(0.3f).To(0.6f, Climax, Ease.In).To(1, 0.2f)
        .Opacity(0).To(1, Climax, Ease.In).Wait(0.3f).To(0, 0.9f);
}
