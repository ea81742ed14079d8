using System.CommandLine;
using Fireteam.Dev;

// Every command in this assembly is offered, so a new one needs only its own file.
var root = new RootCommand("Fireteam's development tools.");
var commands = typeof(ShotCommand).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command)));
foreach (var type in commands.OrderBy(type => type.Name))
    root.Add((Command)Activator.CreateInstance(type)!);

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is StartupException or UsageException or LevelFault)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}
