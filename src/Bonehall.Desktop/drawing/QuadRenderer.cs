using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Blend = Microsoft.Xna.Framework.Graphics.Blend;

namespace Bonehall.Desktop;

/// <summary>Draws the engine's list of quads, into an off-screen target or straight onto the screen.</summary>
public sealed class QuadRenderer : IFrameEncoder
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int QuadsPerCall = 16000;

    /// <summary>An eighth of a page, a few milliseconds on a software renderer.</summary>
    private const int StripsBetweenFrames = 8;

    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(16, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private static readonly BlendState Overlay = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private readonly Dictionary<int, Texture2D> _pages = [];
    private readonly GraphicsDevice _device;
    private readonly string _contentFolder;
    private readonly BasicEffect _effect;
    private readonly IndexBuffer _indexBuffer;
    private DynamicVertexBuffer? _vertexBuffer;
    private RenderTarget2D? _target;
    private PageUpload? _upload;
    private int _lastLoadedPage;
    private bool _hasEveryPage;

    public QuadRenderer(GraphicsDevice device, string contentFolder)
    {
        (_device, _contentFolder) = (device, contentFolder);

        // The stock effect's fog is the tint: a vertex's z is its rate, and the fog runs from none at 0 to full at 1.
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            FogEnabled = true,
            FogStart = 0,
            FogEnd = 1,
            View = Matrix.CreateScale(1, 1, -1),
        };
        _indexBuffer = new IndexBuffer(device, IndexElementSize.SixteenBits, QuadsPerCall * 6, BufferUsage.WriteOnly);
        _indexBuffer.SetData<short>(
            [.. Enumerable.Range(0, QuadsPerCall * 6).Select(i => (short)(i / 6 * 4 + "012023"[i % 6] - '0'))]);
    }

    /// <summary>An atlas page, uploaded when it is first needed, its pixels waited for if they are still being unpacked.</summary>
    public Texture2D Page(int index)
    {
        if (_pages.TryGetValue(index, out var page))
            return page;
        var upload = _upload?.Index == index ? _upload : new PageUpload(_device, _contentFolder, index);
        if (upload == _upload)
            _upload = null;
        upload.Continue();
        return _pages[index] = upload.Texture;
    }

    /// <summary>
    /// Uploads a little of a page whose pixels are unpacked but that no frame has drawn from yet. Called once a frame has
    /// been presented, it spends a few milliseconds of the wait for the next one, so that no later frame waits for a page.
    /// </summary>
    public void UploadBetweenFrames() => UploadStrips(StripsBetweenFrames);

    /// <summary>
    /// Uploads what is unpacked for about as long as <paramref name="time"/>, while the loop would only wait for its next step.
    /// </summary>
    public void UploadFor(TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < time && UploadStrips(1))
        {
        }
    }

    /// <summary>False when no page was waiting.</summary>
    private bool UploadStrips(int strips)
    {
        for (int index = 0; _upload == null && index < Assets.PageCount; index++)
        {
            if (!_pages.ContainsKey(index) && AtlasPages.IsReady(_contentFolder, index))
                _upload = new PageUpload(_device, _contentFolder, index);
        }
        bool isUploading = _upload != null;
        if (_upload?.Continue(strips) == true)
            (_pages[_upload.Index], _upload) = (_upload.Texture, null);
        if (_upload == null && !_hasEveryPage && Enumerable.Range(0, Assets.PageCount).All(_pages.ContainsKey))
        {
            _hasEveryPage = true;
            AtlasPages.FreeUntaken();
        }
        return isUploading;
    }

    /// <summary>The target is reused by the next call.</summary>
    public RenderTarget2D Draw(DrawList frame)
    {
        if (_target?.Width != frame.Width || _target.Height != frame.Height)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(
                _device, frame.Width, frame.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        _device.SetRenderTarget(_target);
        Render(frame);
        _device.SetRenderTarget(null);
        return _target;
    }

    /// <summary>
    /// Draws into the back buffer at the place of <paramref name="area"/>, which has the frame's size: with nothing to scale,
    /// an off-screen target and its copy would only fill every pixel twice more. The clear fills the whole back buffer.
    /// </summary>
    public void DrawOnScreen(DrawList frame, Rectangle area)
    {
        _device.SetRenderTarget(null);
        _device.Viewport = new Viewport(area);
        Render(frame);
    }

    private void Render(DrawList frame)
    {
        _device.Clear(new Microsoft.Xna.Framework.Color(ToVector(frame.Background)));
        _device.RasterizerState = RasterizerState.CullNone;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.PointClamp;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, frame.Width, frame.Height, 0, -2, 2);
        if (frame.QuadCount == 0)
            return;

        // The whole frame goes up to the graphics card at once; every batch then draws from that one buffer.
        if (_vertexBuffer == null || _vertexBuffer.VertexCount < frame.QuadCount * 4)
        {
            _vertexBuffer?.Dispose();
            _vertexBuffer = new DynamicVertexBuffer(
                _device, Layout, Math.Max(frame.QuadCount * 4 * 2, 4096), BufferUsage.WriteOnly);
        }
        _vertexBuffer.SetData(frame.Vertices.Array!, 0, frame.QuadCount * 4, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;

        foreach (var batch in frame.Batches)
        {
            _device.BlendState = batch.IsOverlay ? Overlay : BlendState.AlphaBlend;
            var page = Page(batch.Page);
            _effect.Texture = page;
            _effect.FogEnabled = batch.Tint != null;
            _effect.FogColor = ToVector(batch.Tint ?? default);
            _effect.CurrentTechnique.Passes[0].Apply();
            for (int done = 0; done < batch.QuadCount; done += QuadsPerCall)
            {
                int count = Math.Min(QuadsPerCall, batch.QuadCount - done);
                _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (batch.FirstQuad + done) * 4, 0, count * 2);
                LoopWatch.Watcher?.Submitted(page.Width, page.Height, frame.Vertices.AsSpan((batch.FirstQuad + done) * 4, count * 4));
            }
        }
    }

    public byte[] Encode(DrawList frame, ImageFormat format)
    {
        var target = Draw(frame);
        var file = new MemoryStream();
        if (format == ImageFormat.Png)
            target.SaveAsPng(file, target.Width, target.Height);
        else
            target.SaveAsJpeg(file, target.Width, target.Height);
        return file.ToArray();
    }

    public LoadedPicture Load(byte[] file)
    {
        try
        {
            var texture = Texture2D.FromStream(_device, new MemoryStream(file), DefaultColorProcessors.PremultiplyAlpha);
            _pages[--_lastLoadedPage] = texture;
            return new(_lastLoadedPage, texture.Width, texture.Height);
        }
        catch (Exception e)
        {
            throw new InvalidDataException("This is no picture.", e);
        }
    }

    public void Unload(LoadedPicture picture)
    {
        if (_pages.Remove(picture.Page, out var texture))
            texture.Dispose();
    }

    public byte[] EncodeJpeg(LoadedPicture picture)
    {
        var file = new MemoryStream();
        _pages[picture.Page].SaveAsJpeg(file, picture.Width, picture.Height);
        return file.ToArray();
    }

    private static Vector3 ToVector(Engine.Color color) => new(color.R, color.G, color.B);
}
