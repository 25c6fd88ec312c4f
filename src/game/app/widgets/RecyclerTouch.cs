namespace Zorblers.Game.App;

/// <summary>Makes the face of a list cell bounce when the cell's button is pressed.</summary>
public sealed class RecyclerTouch : ButtonScript
{
    private static readonly Motion Touch = new Motion(nameof(RecyclerTouch)).Scale(1).To(0.92f, 0.06f).To(1, 0.2f, Ease.Back);

    public required Node container { get; init; }

    public override void ButtonClick() => pressanimation();

    public void pressanimation() => container.Play(Touch);
}
