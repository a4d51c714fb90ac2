/*
 * Finds the commands by reflection, runs the one whose Usage begins with the first argument, and
 * exits with 0 for success, 1 for failure or 2 for wrong usage.
 */
using TenBanners.Desktop;
using TenBanners.Workshop;

// A new command is picked up by itself, provided it has a parameterless constructor.
var commands = typeof(ICommand).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
    .Select(type => (ICommand)Activator.CreateInstance(type)!)
    .OrderBy(command => command.Usage)
    .ToList();

try
{
    var command = commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault())
        ?? throw new UsageException("Name a command.");
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    foreach (var command in commands) Console.Error.WriteLine($"  {command.Usage}");
    return 2;
}
catch (Exception error) when (error is ContentException or CannotRunException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
