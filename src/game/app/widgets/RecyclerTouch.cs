namespace Zorblers.Game.App;

/// <summary>Makes the face of a list cell bounce when the cell's button is pressed.</summary>
public sealed class RecyclerTouch : ButtonScript
{
    private static readonly Motion Touch = Motions.ClickAnim with { Name = nameof(RecyclerTouch) };

    public required Node container { get; init; }

    public override void ButtonClick() => pressanimation();

    public void pressanimation() => container.Play(Touch);
}
