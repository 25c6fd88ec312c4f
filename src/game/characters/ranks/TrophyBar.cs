namespace Zorblers.Game.Characters;

/// <summary>A character's trophies on their way to the next rank.</summary>
public sealed class TrophyBar(float height) : IconBar("icons/trophy", Theme.Orange, height)
{
    public void Show(float trophies) => (Bar.Value, Bar.Label.Text) = (RankTable.Progress(trophies), trophies.ToText());
}
