/*
 * Runs the marked method that the first argument names and returns its exit code, or 2 for an
 * unknown command and 1 for a failed playtest.
 */
using System.Reflection;
using Bonehall.Playtest;

var commands = Marked.Methods<CommandAttribute>().ToList();
if (commands.Find(command => command.Mark.Name == args.FirstOrDefault()).Method is not { } method)
{
    Console.Error.WriteLine("Commands:");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Mark.Name} {command.Mark.Usage}"));
    return 2;
}

try
{
    // Without this flag reflection would wrap a PlaytestException, and the catch below would miss
    // it.
    return (int)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [new Arguments(args[1..])], null)!;
}
catch (PlaytestException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
