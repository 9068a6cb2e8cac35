using System.Reflection;
using Bonehall.Tests;

// Runs every test of the file layer that needs Windows, each on a fresh instance of its class, and says how each went: the
// exit code is the number that failed, and a run on another system, where all of them would be skipped, fails.
if (!OperatingSystem.IsWindows())
{
    Console.Error.WriteLine("These checks need Windows, or an emulation of it.");
    return 1;
}
int failed = 0, ran = 0;
foreach (var type in typeof(WindowsFactAttribute).Assembly.GetTypes())
{
    foreach (var test in type.GetMethods().Where(method => method.GetCustomAttribute<WindowsFactAttribute>() != null))
    {
        ran++;
        Console.WriteLine($"running {type.Name}.{test.Name}");
        var instance = Activator.CreateInstance(type);
        try
        {
            test.Invoke(instance, null);
            (instance as IDisposable)?.Dispose();
            Console.WriteLine($"passed {type.Name}.{test.Name}");
        }
        catch (Exception e)
        {
            failed++;
            Console.WriteLine($"FAILED {type.Name}.{test.Name}: {(e as TargetInvocationException)?.InnerException ?? e}");
            try
            {
                (instance as IDisposable)?.Dispose();
            }
            catch (Exception left)
            {
                Console.WriteLine($"  and what it made could not be cleared: {left.Message}");
            }
        }
    }
}
Console.WriteLine($"{ran - failed} of {ran} passed");
return ran == 0 ? 1 : failed;
