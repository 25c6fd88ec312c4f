namespace Zorblers.Game.App;

/// <summary>The older icon picker: every character's icon, owned or not.</summary>
public sealed class LeaderZorblersrecycler : IconGrid<ZorblersCellModel>
{
    protected override void Start() => Show(Game.Register.Records.Select(record => new ZorblersCellModel(record.icon)));
}
