namespace Zorblers.Game.Art;

/// <summary>How a character takes a new level or a new look: it gathers itself while the light grows, and leaps at <see cref="Climax"/>.</summary>
public static class UpgradeMotions
{
    /// <summary>The seconds until the leap, which is when the particles belong.</summary>
    public const float Climax = 1.3f;

    /// <summary>The seconds until the upgrade sound starts, so that it peaks at the leap.</summary>
    public const float Fanfare = Climax - 0.55f;

    /// <summary>For the character, whose pivot belongs at its feet: it crouches and trembles, leaps, and lands with a wobble.</summary>
    public static readonly Motion ZorblerUpgrade = new Motion()
        .ScaleY(1).To(0.72f, Climax - 0.1f, Ease.InOut).To(1.16f, 0.14f).To(1, 0.4f).To(0.86f, 0.08f).To(1, 0.35f, Ease.Back)
        .ScaleX(1).To(1.16f, Climax - 0.1f, Ease.InOut).To(0.9f, 0.14f).To(1, 0.4f).To(1.1f, 0.08f).To(1, 0.35f, Ease.Back)
        .Y(0).Wait(Climax - 0.1f).To(-130, 0.3f).To(0, 0.24f, Ease.In)
        .Rotation(0).Wait(0.4f).To(-2, 0.14f).To(2, 0.14f).To(-3, 0.12f).To(3, 0.1f).To(-4, 0.09f).To(4, 0.08f).To(-4, 0.07f).To(0, 0.06f);

    /// <summary>For the rays behind the character, which start and end transparent.</summary>
    public static readonly Motion UpgradeRotateAnim = new Motion()
        .Rotation(0).To(150, Climax, Ease.In).To(230, 0.9f)
        .Scale(0.3f).To(0.75f, Climax).To(1.2f, 0.5f)
        .Opacity(0).To(0.9f, Climax).Wait(0.3f).To(0, 0.6f);

    /// <summary>For a glow on the character, which starts and ends transparent.</summary>
    public static readonly Motion ShineAnim = new Motion()
        .Opacity(0).To(0.45f, Climax - 0.08f, Ease.In).To(1, 0.08f).To(0, 0.5f)
        .Scale(0.8f).To(0.45f, Climax - 0.08f).To(1.4f, 0.4f);

    /// <summary>Starts the three together.</summary>
    public static void Play(Node character, Node rotator, Node shine)
    {
        character.Play(ZorblerUpgrade);
        rotator.Play(UpgradeRotateAnim);
        shine.Play(ShineAnim);
    }
}
