namespace Zorblers.Game.Progression;

/// <summary>Shows in the main menu how near the player is to the character road's target.</summary>
public sealed class MainMenuQuarnRoad : GameScript
{
    private bool shown;

    public required Picture Icon { get; init; }

    public required Bar Bar { get; init; }

    protected override void Start() => Update();

    protected override void Update()
    {
        if (shown || Game.Register.allzorblers is not { Count: > 50 })
        {
            return;
        }

        shown = true;
        var target = RoadTarget.Of(Game);
        Icon.Path = target is null ? "icons/crown" : CharacterPaths.Pin(target.Record.key);
        RoadTarget.Show(target, Bar);
    }
}
