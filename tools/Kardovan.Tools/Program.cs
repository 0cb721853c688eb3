/*
 * Picks the command named by the first argument, runs it with the remaining ones and returns its
 * exit code.
 */
using System.Globalization;
using Kardovan.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var commands = Discover.All<ICommand>().OrderBy(c => c.Name).ToList();
var command = commands.Find(c => c.Name == args.FirstOrDefault());
if (command is null)
{
    Console.WriteLine("usage: ./tools.sh COMMAND [OPTIONS]\n");
    foreach (var each in commands)
        Console.WriteLine($"  {each.Name} {each.Usage}\n      {each.Summary}");
    // Asking for help is a success; an unknown command gives 2, like a usage error.
    return args is [] or ["--help"] ? 0 : 2;
}

try
{
    return command.Run(new Arguments(args[1..]));
}
catch (UsageException e)
{
    Console.Error.WriteLine($"{e.Message}\nusage: ./tools.sh {command.Name} {command.Usage}");
    return 2;
}
