namespace Bonehall.Baker;

/// <summary>Makes a part of the content. Every recipe in the baker is found and run, side by side with the others.</summary>
public interface IRecipe
{
    void Bake(Tray tray);
}
