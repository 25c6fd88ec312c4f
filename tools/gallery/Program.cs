/*
 * Reads the command line and runs the gallery. The sheets and the sounds are written first, each
 * when the prefix is empty or names its folder; then every shot whose name starts with the prefix
 * becomes a job for the chosen languages. The jobs run in parallel through one Photographer, and
 * their problems go to the error stream. The exit code is 0 only when there are none.
 */
using System.CommandLine;
using Zorblers.Gallery;
using Zorblers.Game.Localization;

var output = new Argument<DirectoryInfo>("OUT") { Description = "The folder to write to." };
var only = new Option<string>("--only") { Description = "Only the shots whose names start with this, or only \"sheets\" or \"sounds\".", DefaultValueFactory = _ => "" };
var codes = new Option<string[]>("--languages") { Description = "Only these languages.", AllowMultipleArgumentsPerToken = true };
var width = new Option<int>("--width") { Description = "The window's width.", DefaultValueFactory = _ => 1280 };
var height = new Option<int>("--height") { Description = "The window's height.", DefaultValueFactory = _ => 720 };
// Other codes are refused while parsing, which lets the action below treat the result of
// Language.Find as present.
codes.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);

var command = new RootCommand("Writes every screen in every language, every picture and every sound, and fails on anything missing or any text that does not fit.") { output, only, codes, width, height };
command.SetAction(parsed =>
{
    var folder = parsed.GetRequiredValue(output).FullName;
    var languages = parsed.GetValue(codes) is { Length: > 0 } chosen ? [.. chosen.Select(code => Language.Find(code)!)] : Language.All;
    var photographer = new Photographer(folder, new(parsed.GetValue(width), parsed.GetValue(height)));

    var prefix = parsed.GetRequiredValue(only);
    if (prefix is "" or ContactSheets.Folder)
    {
        ContactSheets.Write(folder);
    }

    if (prefix is "" or SoundFiles.Folder)
    {
        SoundFiles.Write(folder);
    }

    // A strip takes only the first chosen language: with three languages, one strip and one still
    // make four jobs.
    var jobs = Shots.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))
        .SelectMany(shot => languages.Take(shot.StripSeconds > 0 ? 1 : languages.Count), (shot, language) => (Shot: shot, Language: language))
        .ToList();
    var problems = jobs.AsParallel()
        .SelectMany(job => photographer.Take(job.Shot, job.Language).Select(problem => $"{job.Language}/{job.Shot.Name}: {problem}"))
        .ToList();

    // Parallel jobs finish in no fixed order, so sorting keeps the output of two runs comparable.
    problems.Order(StringComparer.Ordinal).ToList().ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{jobs.Count} shots in {folder}, {problems.Count} problems.");
    return problems.Count == 0 ? 0 : 1;
});

return command.Parse(args).Invoke();
