using System.Diagnostics;

namespace Bonehall.Tests;

/// <summary>Things that someone may put where the game keeps a file of its own.</summary>
public static class Obstacles
{
    /// <summary>Each of the files with each of the obstacles, as a theory's cases.</summary>
    public static TheoryData<string, string> Cases(string[] names, params string[] obstacles)
    {
        var cases = new TheoryData<string, string>();
        foreach (string name in names)
        {
            foreach (string obstacle in obstacles)
                cases.Add(name, obstacle);
        }
        return cases;
    }

    /// <summary>A file, a link to the outside file, a second name of it, a link to nothing, a folder or a pipe.</summary>
    public static void Place(string path, string obstacle, string outside)
    {
        switch (obstacle)
        {
            case "file":
                File.WriteAllText(path, "mine");
                break;
            case "link":
                File.CreateSymbolicLink(path, outside);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "second name":
                Run("ln", outside, path);
                break;
            case "pipe":
                Run("mkfifo", path);
                break;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>A call that blocks on a pipe would hang the whole run; this fails it instead.</summary>
    public static void Within(Action call)
    {
        var task = Task.Run(call);
        Assert.True(Task.WhenAny(task, Task.Delay(Programs.Patience)).Result == task, "the call is still waiting");
        task.GetAwaiter().GetResult();
    }
}
