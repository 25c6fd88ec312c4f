namespace Zorblers.Game.App;

/// <summary>A test panel that lists the raw counts of the global board.</summary>
public sealed class LeadersMachine : GameScript
{
    public required Label Output { get; init; }

    public required Button ReadButton { get; init; }

    public required ConnectionNotice Notice { get; init; }

    /// <summary>Appends the count of every record to the label, highest first.</summary>
    public void GetLeaders()
    {
        if (Notice.State == Connection.Waiting)
        {
            return;
        }

        playsound(Sounds.MenuClick);
        Notice.State = Connection.Waiting;
        ContinueOnMainThread(Game.Database.Reference("Leaders").Read(nameof(LeaderItem.count)), read =>
        {
            Notice.State = read.IsCompletedSuccessfully ? Connection.Idle : Connection.Unreachable;
            if (read.IsCompletedSuccessfully)
            {
                Output.Text += string.Concat(read.Result.Children.Reverse().Select(record => "/n" + record.Child(nameof(LeaderItem.count)).Text));
            }
        });
    }

    /// <summary>Makes up a sample record, which is written nowhere.</summary>
    /// <param name="email">No record has room for it.</param>
    public LeaderItem writeNewUser(int userId, string name, string email) => new("", Random.Between(0, 9999), name, userId);

    protected override void Start() => ReadButton.OnPress = GetLeaders;
}
