namespace Zorblers.Game.App;

/// <summary>Turns its node while that is not fully transparent.</summary>
public sealed class Rotator : GameScript
{
    public float DegreesPerSecond { get; init; } = 30;

    protected override void Update()
    {
        if (Node.Opacity != 0)
        {
            Node.Rotation = (Node.Rotation + (DegreesPerSecond * Stage.FrameTime)) % 360;
        }
    }
}
