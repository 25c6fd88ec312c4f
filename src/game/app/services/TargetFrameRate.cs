namespace Zorblers.Game.App;

/// <summary>Asks the host for 60 frames a second.</summary>
public sealed class TargetFrameRate : GameScript
{
    protected override void Awake() => Stage.TargetFrameRate = Stage.FrameRate;
}
