using System.Text;
using Microsoft.VisualStudio.TestPlatform.ObjectModel;
using Microsoft.VisualStudio.TestPlatform.ObjectModel.Client;
using Microsoft.VisualStudio.TestPlatform.ObjectModel.Logging;

namespace Zorblers.TestLogger;

/// <summary>
/// Says at the end of a run why its tests were skipped: a line for each reason, with how many tests of each class it
/// skipped. The console names each skipped test, but gives the reason only at a verbosity that also lists every test that
/// passed.
/// </summary>
[FriendlyName("skips")]
[ExtensionUri("logger://zorblers/skips")]
public sealed class SkipsLogger : ITestLogger
{
    private readonly List<(string Reason, string Class)> skipped = [];

    public void Initialize(TestLoggerEvents events, string testRunDirectory)
    {
        events.TestResult += OnResult;
        events.TestRunComplete += (_, _) => Console.Out.Write(Summary());
    }

    private void OnResult(object? sender, TestResultEventArgs e)
    {
        if (e.Result.Outcome != TestOutcome.Skipped)
        {
            return;
        }

        var reason = string.IsNullOrWhiteSpace(e.Result.ErrorMessage) ? "no reason given" : e.Result.ErrorMessage.Trim();
        var name = e.Result.TestCase.FullyQualifiedName;
        var dot = name.LastIndexOf('.');
        lock (skipped)
        {
            skipped.Add((reason, dot < 0 ? name : name[..dot]));
        }
    }

    private string Summary()
    {
        var text = new StringBuilder();
        lock (skipped)
        {
            foreach (var reason in skipped.GroupBy(skip => skip.Reason).OrderByDescending(tests => tests.Count()).ThenBy(tests => tests.Key, StringComparer.Ordinal))
            {
                var types = reason.GroupBy(skip => skip.Class).OrderBy(tests => tests.Key, StringComparer.Ordinal).ToList();
                if (types.Count == 1)
                {
                    text.AppendLine($"Skipped {Tests(reason.Count())} of {types[0].Key}: {reason.Key}");
                    continue;
                }

                text.AppendLine($"Skipped {Tests(reason.Count())}: {reason.Key}");
                foreach (var type in types)
                {
                    text.AppendLine($"  {type.Count()} of {type.Key}");
                }
            }
        }

        return text.ToString();
    }

    private static string Tests(int count) => count == 1 ? "1 test" : $"{count} tests";
}
