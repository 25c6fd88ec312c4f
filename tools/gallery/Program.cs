using System.CommandLine;
using Zorblers.Gallery;
using Zorblers.Game.Localization;

var output = new Argument<DirectoryInfo>("OUT") { Description = "The folder to write to." };
var only = new Option<string>("--only") { Description = "Only the shots whose names start with this.", DefaultValueFactory = _ => "" };
var codes = new Option<string[]>("--languages") { Description = "Only these languages.", AllowMultipleArgumentsPerToken = true };
var width = new Option<int>("--width") { Description = "The window's width.", DefaultValueFactory = _ => 1280 };
var height = new Option<int>("--height") { Description = "The window's height.", DefaultValueFactory = _ => 720 };
codes.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);

var command = new RootCommand("Writes every screen in every language, and fails on anything missing or any text that does not fit.") { output, only, codes, width, height };
command.SetAction(parsed =>
{
    var folder = parsed.GetRequiredValue(output).FullName;
    var languages = parsed.GetValue(codes) is { Length: > 0 } chosen ? [.. chosen.Select(code => Language.Find(code)!)] : Language.All;
    var photographer = new Photographer(folder, new(parsed.GetValue(width), parsed.GetValue(height)));

    var jobs = Shots.All.Where(shot => shot.Name.StartsWith(parsed.GetValue(only)!, StringComparison.Ordinal))
        .SelectMany(shot => languages.Take(shot.StripSeconds > 0 ? 1 : languages.Count), (shot, language) => (Shot: shot, Language: language))
        .ToList();
    var problems = jobs.AsParallel()
        .SelectMany(job => photographer.Take(job.Shot, job.Language).Select(problem => $"{job.Language}/{job.Shot.Name}: {problem}"))
        .ToList();

    problems.Order(StringComparer.Ordinal).ToList().ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{jobs.Count} pictures in {folder}, {problems.Count} problems.");
    return problems.Count == 0 ? 0 : 1;
});

return command.Parse(args).Invoke();
