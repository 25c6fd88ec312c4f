namespace Zorblers.Game.Characters;

/// <summary>Switches a row's content off once it is well out of view, and on again before it comes back.</summary>
public sealed class HideZorblerItems : TriggerScript
{
    public const string Hider = nameof(Hider);
    public const string Shower = nameof(Shower);

    public required Node Inner { get; init; }

    protected override void OnTriggerEnter(Node other) => Inner.Active = other.Name switch
    {
        Hider => false,
        Shower => true,
        _ => Inner.Active,
    };
}
