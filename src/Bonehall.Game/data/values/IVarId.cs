namespace Bonehall.Game;

/// <summary>An owner of saved values: it names their storage keys.</summary>
public interface IVarId
{
    int Id { get; set; }

    string CreateVarId(string key);
}
