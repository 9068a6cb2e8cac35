namespace Bonehall.Game;

/// <summary>Code outside the game that is reached by name. What does not exist there throws.</summary>
public interface INativeRuntime
{
    INativeObject Activity { get; }

    /// <summary>A class, for its static methods.</summary>
    INativeObject Class(string name);

    /// <summary>A new object of a class; the class's static methods can be called on it too.</summary>
    INativeObject New(string className);
}
