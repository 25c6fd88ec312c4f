using System.Diagnostics;

namespace Zorblers.Desktop;

/// <summary>Steps a stage at its fixed rate, draws it, and sleeps in between.</summary>
public sealed class FrameLoop(DesktopHost host, Window window, Stage stage)
{
    // After a longer stall the game goes on from where it was instead of racing to catch up.
    private const int MostStepsPerFrame = 6;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(Stage.FrameTime);

    // With vertical sync a frame ends a hair before or after its step is due; neither should drop or double a step.
    private static readonly TimeSpan Jitter = Step / 8;

    private readonly WindowInput input = new(host, window, stage.Input);
    private readonly HeapTrimmer trimmer = new();

    /// <summary>Runs until the game or the player ends it.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!host.IsQuitting)
        {
            var stepsPerFrame = window.IsSeen ? Math.Max(1, Stage.FrameRate / stage.TargetFrameRate) : MostStepsPerFrame;
            var early = due + (Step * (stepsPerFrame - 1)) - clock.Elapsed;
            if (early > Jitter)
            {
                SDL_DelayNS((ulong)early.TotalNanoseconds);
            }

            var steps = Math.Max(1, 1 + (int)((clock.Elapsed - due) / Step));
            due += Step * steps;
            Frame(Math.Min(steps, MostStepsPerFrame));
        }
    }

    /// <summary>Takes the window's events, runs some steps and draws once.</summary>
    public void Frame(int steps = 1)
    {
        input.Poll();
        stage.Viewport = window.Viewport;
        for (var step = 0; step < steps; step++)
        {
            stage.Step();
        }

        trimmer.AfterStep(stage);

        host.Speakers.Pump();
        if (window.IsSeen)
        {
            stage.Draw(window.BeginFrame(stage.Viewport));
            window.Present();
        }
    }
}
