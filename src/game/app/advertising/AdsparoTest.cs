namespace Zorblers.Game.App;

/// <summary>Holds the test screen's label and does nothing with it.</summary>
public sealed class AdsparoTest : GameScript
{
    public required Label text { get; init; }

    public void buttonClicked()
    {
    }
}
