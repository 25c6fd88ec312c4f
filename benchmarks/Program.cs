using System.CommandLine;

var root = new RootCommand("Measures the speed and memory that Zorblers promises.")
{
};

return await root.Parse(args).InvokeAsync();
