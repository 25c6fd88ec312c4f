/*
 * Holds the motions that the review screen's nodes play, built once and shared. Those for the two
 * arrows come from Swap, mirrored by its direction. LookExit ties them to ReviewInit.ChangeSkin,
 * which changes the picture after that time.
 */
using System.Runtime.CompilerServices;

namespace Zorblers.Game.Characters;

/// <summary>The animation states of the review screen.</summary>
internal static class ReviewMotions
{
    /// <summary>The seconds that a look takes to leave.</summary>
    public const float LookExit = 0.3f;

    public static readonly Motion Scaller = new Motion().Scale(1).To(1.04f, 0.7f, Ease.InOut).To(1, 0.7f, Ease.InOut).Loop();
    public static readonly Motion LockerAnimation = new Motion().Scale(1.3f).To(1, 0.25f, Ease.Back).Rotation(0).To(-14, 0.08f).To(11, 0.12f).To(-6, 0.12f).To(0, 0.12f);
    public static readonly Motion DotsAnim = new Motion().Scale(0).To(1.35f, 0.12f).To(1, 0.18f).Rotation(-90).To(0, 0.3f);
    public static readonly Motion TrophySlide = Motions.FromTop.After(0.2f) with { Name = nameof(TrophySlide) };
    public static readonly Motion ReviewAnimation = PowerBar.Sweep with { Name = nameof(ReviewAnimation) };
    public static readonly Motion ShowSkin = Swap(-1);
    public static readonly Motion RightArrow = Swap(1);

    /// <summary>
    /// The tint stays 65% of the way to grey when this ends, so LookChanged sets it back to white
    /// for each look.
    /// </summary>
    public static readonly Motion AlphaForSkin = new Motion()
        .Value<Picture>(0, (picture, shade) => picture.Tint = SKColors.White.Towards(Theme.Grey, shade)).To(0.65f, 0.25f);

    /// <summary>
    /// The picture fades out by 0.28 seconds and stays invisible until 0.34, which hides both the
    /// new picture at 0.3 and the jump to the other side from 0.3 to 0.34. The slide back ends at
    /// 0.74, within ArrowSeconds. The name defaults to that of the field being initialised.
    /// </summary>
    private static Motion Swap(float direction, [CallerMemberName] string name = "") => new Motion(name)
        .X(0).To(220 * direction, LookExit, Ease.In).To(-220 * direction, 0.04f).To(0, 0.4f, Ease.Back)
        .Rotation(0).To(12 * direction, LookExit, Ease.In).To(-12 * direction, 0.04f).To(0, 0.4f, Ease.Back)
        .Opacity(1).To(0, LookExit - 0.02f, Ease.In).Wait(0.06f).To(1, 0.2f);
}
