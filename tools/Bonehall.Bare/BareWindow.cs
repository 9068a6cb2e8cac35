/*
 * Measures what drawing a fixed list of quads costs. LoadContent makes the atlas and picks a
 * source rectangle for each quad; then each frame Update takes a timestamp, Draw submits the
 * quads, and EndDraw presents and records the time since that stamp. The window closes itself once
 * enough frames are recorded, after which the caller reads Times.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bonehall.Bare;

/// <summary>Nothing but a sprite batch over one atlas. The first frames only warm up and are not timed.</summary>
public sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    private const int WarmUpFrames = 120, AtlasSize = 2048, CellSize = 64;

    private readonly (Rectangle To, Point SourceSize)[] _quads;
    private readonly Rectangle[] _sources;
    private readonly int _frames;
    private SpriteBatch _batch = null!;
    private Texture2D _atlas = null!;
    private long _updateStart;
    private int _presented;

    public BareWindow((Rectangle To, Point SourceSize)[] quads, int width, int height, int frames)
    {
        (_quads, _frames) = (quads, frames);
        _sources = new Rectangle[quads.Length];
        // The manager registers itself with the game, so the reference need not be kept. Without
        // vertical sync, presenting does not wait for the display and the wait stays out of the
        // times.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = true;
        // Whole ticks: 10,000,000 / 60 gives 166,666, about 16.67 ms.
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        // Keeps the loop from sleeping when the window loses focus, which would disturb the pace.
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>
    /// Milliseconds in the order of presentation, not sorted.
    /// </summary>
    public List<double> Times { get; } = [];

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _atlas = new Texture2D(GraphicsDevice, AtlasSize, AtlasSize);
        _atlas.SetData(AtlasPixels());

        // Sources are spread over the atlas so that the quads do not all read the same few texels.
        for (int i = 0; i < _quads.Length; i++)
        {
            int w = Math.Clamp(_quads[i].SourceSize.X, 1, AtlasSize), h = Math.Clamp(_quads[i].SourceSize.Y, 1, AtlasSize);
            // The remainder keeps each source inside the atlas: quad 30 at 64 by 64 starts at 2670
            // % 1984 = 686 and 4110 % 1984 = 142. A source as wide as the atlas has remainder 1,
            // and so starts at 0.
            _sources[i] = new Rectangle(i * 89 % Math.Max(1, AtlasSize - w), i * 137 % Math.Max(1, AtlasSize - h), w, h);
        }
    }

    protected override void Update(GameTime gameTime) => _updateStart = Stopwatch.GetTimestamp();

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        // Deferred mode draws in the order of the array, so later quads cover earlier ones.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp);
        for (int i = 0; i < _quads.Length; i++)
            _batch.Draw(_atlas, _quads[i].To, _sources[i], Color.White);
        _batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it must come before the clock is read.
        base.EndDraw();
        // The 121st frame is the first one timed; 600 timed frames take 720 in all.
        if (++_presented > WarmUpFrames)
            Times.Add(Stopwatch.GetElapsedTime(_updateStart).TotalMilliseconds);
        if (Times.Count == _frames)
            Exit();
    }

    /// <summary>Opaque cells of many colours with transparent seams, as sprite art has around its shapes.</summary>
    private static Color[] AtlasPixels()
    {
        var pixels = new Color[AtlasSize * AtlasSize];
        for (int y = 0; y < AtlasSize; y++)
        {
            for (int x = 0; x < AtlasSize; x++)
            {
                // Seams are 3 texels at the start of each cell, plus slanted lines: at (10, 3) the
                // sum is 16, so that texel is transparent, while (3, 3) gives 9 and is opaque.
                bool isSeam = x % CellSize < 3 || y % CellSize < 3 || (x + 2 * y) % 8 == 0;
                pixels[y * AtlasSize + x] = isSeam ? Color.Transparent : new Color(x * 5 % 256, y * 11 % 256, (x + y) * 3 % 256);
            }
        }
        return pixels;
    }
}
