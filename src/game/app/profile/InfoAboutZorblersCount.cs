/*
 * Counts the unlocked records once, at the start, and writes them over the total, such as 7/40;
 * without records the label and the count stay untouched.
 */
namespace Zorblers.Game.App;

/// <summary>Shows how many of the characters the player owns.</summary>
public sealed class InfoAboutZorblersCount : GameScript
{
    public required Label text { get; init; }

    public int unlockedCount { get; private set; }

    protected override void Start()
    {
        if (Game.Register.allzorblers is { } records)
        {
            unlockedCount = records.Count(record => record.unlocked);
            text.Text = $"{unlockedCount.ToText()}/{records.Count.ToText()}";
        }
    }
}
