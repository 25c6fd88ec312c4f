namespace Zorblers.Game.App;

/// <summary>Shows an integer preference: a gain counts up by one a frame, a loss shows at once.</summary>
public sealed class ResourcesCheck : GameScript
{
    /// <summary>The preference's key.</summary>
    public required string field { get; init; }

    public required Label text { get; init; }

    /// <summary>The value shown.</summary>
    public int was { get; private set; }

    protected override void Start() => Show(Prefs.GetInt(field));

    protected override void Update()
    {
        var value = Prefs.GetInt(field);
        if (value != was)
        {
            Show(was < value ? was + 1 : value);
        }
    }

    private void Show(int value) => (was, text.Text) = (value, value.ToText());
}
