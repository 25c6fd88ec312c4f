using Zorblers.Game.Characters;

namespace Zorblers.Game.App;

/// <summary>The first scene, which is never seen: it makes what lives for the whole run and goes on to the main menu.</summary>
internal static class LaunchScene
{
    public static Node Build() => new()
    {
        Scripts = { new TargetFrameRate(), new GameLaunchCounter() },
        Children = { KeptSounds() },
    };

    /// <summary>The three sound objects. In any scene but the first that holds them, they remove themselves.</summary>
    public static IEnumerable<Node> KeptSounds() =>
    [
        new Node().With(new SystemSounds()),
        new Node().With(new BGSoundScript()),
        new Node().With(new ZorblerReviewSound()),
    ];
}
