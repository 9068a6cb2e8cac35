using Bonehall.Desktop;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bonehall.Playtest;

/// <summary>A graphics device for the real renderer, in a window that is never shown.</summary>
public sealed class HiddenWindow : Microsoft.Xna.Framework.Game
{
    public HiddenWindow()
    {
        var manager =
            new GraphicsDeviceManager(this) { GraphicsProfile = GraphicsProfile.HiDef, SynchronizeWithVerticalRetrace = false };
        ((IGraphicsDeviceManager)manager).CreateDevice();
        Renderer = new QuadRenderer(GraphicsDevice, BonehallWindow.ContentFolder);
    }

    public QuadRenderer Renderer { get; }
}
