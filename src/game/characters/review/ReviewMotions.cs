using System.Runtime.CompilerServices;

namespace Zorblers.Game.Characters;

/// <summary>The animation states of the review screen.</summary>
internal static class ReviewMotions
{
    /// <summary>The seconds that an upgrade gathers strength before it bursts.</summary>
    public const float Charge = 1.3f;

    /// <summary>The seconds that a look takes to leave.</summary>
    public const float LookExit = 0.3f;

    public static readonly Motion Scaller = new Motion().Scale(1).To(1.04f, 0.7f, Ease.InOut).To(1, 0.7f, Ease.InOut).Loop();
    public static readonly Motion LockerAnimation = new Motion().Scale(1.3f).To(1, 0.25f, Ease.Back).Rotation(0).To(-14, 0.08f).To(11, 0.12f).To(-6, 0.12f).To(0, 0.12f);
    public static readonly Motion DotsAnim = new Motion().Scale(0).To(1.35f, 0.12f).To(1, 0.18f).Rotation(-90).To(0, 0.3f);
    public static readonly Motion TrophySlide = Motions.FromTop.After(0.2f) with { Name = nameof(TrophySlide) };
    public static readonly Motion ReviewAnimation = PowerBar.Sweep with { Name = nameof(ReviewAnimation) };
    public static readonly Motion ShowSkin = Swap(-1);
    public static readonly Motion RightArrow = Swap(1);

    public static readonly Motion AlphaForSkin = new Motion()
        .Value<Picture>(0, (picture, shade) => picture.Tint = SKColors.White.Towards(Theme.Grey, shade)).To(0.65f, 0.25f);

    // Crouches and trembles, leaps as the light bursts, and lands with a wobble.
    public static readonly Motion ZorblerUpgrade = new Motion()
        .ScaleY(1).To(0.72f, Charge - 0.1f, Ease.InOut).To(1.16f, 0.14f).To(1, 0.4f).To(0.86f, 0.08f).To(1, 0.35f, Ease.Back)
        .ScaleX(1).To(1.16f, Charge - 0.1f, Ease.InOut).To(0.9f, 0.14f).To(1, 0.4f).To(1.1f, 0.08f).To(1, 0.35f, Ease.Back)
        .Y(0).Wait(Charge - 0.1f).To(-130, 0.3f).To(0, 0.24f, Ease.In)
        .Rotation(0).Wait(0.4f).To(-2, 0.14f).To(2, 0.14f).To(-3, 0.12f).To(3, 0.1f).To(-4, 0.09f).To(4, 0.08f).To(-4, 0.07f).To(0, 0.06f);

    public static readonly Motion UpgradeRotateAnim = new Motion()
        .Rotation(0).To(150, Charge, Ease.In).To(230, 0.9f)
        .Scale(0.3f).To(0.75f, Charge).To(1.2f, 0.5f)
        .Opacity(0).To(0.9f, Charge).Wait(0.3f).To(0, 0.6f);

    public static readonly Motion ShineAnim = new Motion()
        .Opacity(0).To(0.45f, Charge - 0.08f, Ease.In).To(1, 0.08f).To(0, 0.5f)
        .Scale(0.8f).To(0.45f, Charge - 0.08f).To(1.4f, 0.4f);

    private static Motion Swap(float direction, [CallerMemberName] string name = "") => new Motion(name)
        .X(0).To(220 * direction, LookExit, Ease.In).To(-220 * direction, 0.04f).To(0, 0.4f, Ease.Back)
        .Rotation(0).To(12 * direction, LookExit, Ease.In).To(-12 * direction, 0.04f).To(0, 0.4f, Ease.Back)
        .Opacity(1).To(0, LookExit - 0.02f, Ease.In).Wait(0.06f).To(1, 0.2f);
}
