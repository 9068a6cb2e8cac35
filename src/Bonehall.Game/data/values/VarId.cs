namespace Bonehall.Game;

/// <summary>The smallest owner of saved values: their keys are stored as they are.</summary>
public sealed class VarId : IVarId
{
    public int Id { get; set; }

    public static VarId Create(int id) => new() { Id = id };

    public string CreateVarId(string key) => key;
}
