namespace Zorblers.Game.Loot;

/// <summary>A wash of light over the window that hides a change of backdrop. Kept for the few big moments, so that tapping fast never strobes.</summary>
internal sealed class Flash : Box
{
    private static readonly Motion Fade = new Motion().Opacity(0.7f).To(0, 0.45f);

    public Flash()
        : base(SKColors.White) => (At, Opacity) = (Place.Screen, 0);

    public void Fire() => Play(Fade);
}
