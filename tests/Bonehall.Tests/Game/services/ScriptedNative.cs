/*
 * Notes calls as text and returns prepared answers; Activity, Class, New and GetInstance give back
 * this same object, so calls on them land in one list.
 */
namespace Bonehall.Tests;

/// <summary>A native side that notes what it is asked, and has every class.</summary>
public sealed class ScriptedNative : INativeRuntime, INativeObject
{
    public List<string> Calls { get; } = [];

    public Dictionary<string, object> Answers { get; } = [];

    public INativeObject Activity => this;

    public INativeObject Class(string name) => this;

    public INativeObject New(string className) => this;

    public object? Call(string method, params object?[] arguments)
    {
        if (method == "GetInstance")
            return this;
        // The object itself is left out of the arguments.
        Calls.Add($"{method}({string.Join('|', arguments.Where(argument => argument != this))})");
        return Answers.GetValueOrDefault(method);
    }
}
