using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Atlas pages for a window: decoded off the frame's path, kept only on the GPU where there is one, and dropped when a
/// new scene does not show them. A page that is still on its way draws nothing for a frame or two.
/// </summary>
/// <param name="residentBank">A bank that every scene's popups use. It is loaded ahead and never dropped.</param>
public sealed class TextureCache(GRContext? gpu, string residentBank) : IDisposable
{
    sealed class Texture
    {
        public AtlasPage? Page;
        public Task<SKImage?>? Decoding;
        public bool DecodesHalved, IsHalved;
        public SKImage? Image;
        // What the page's pixels are scaled by, worked out once as it arrives: each sprite drawn or traced asks for it.
        public Vector2 Scale = Vector2.One;
        public Node? DrawnIn;
    }

    readonly Dictionary<AtlasPage, Texture> textures = [];
    readonly Queue<Texture> arriving = [];
    Node? scene;

    /// <summary>After the pages that the new scene does not show have been freed, when a pause goes unseen.</summary>
    public event Action? SceneEntered;

    /// <summary>Whether this is the first frame of a scene, which waits for its pictures rather than show holes.</summary>
    internal bool IsNewScene => scene != Scenes.Canvas;

    public void Dispose()
    {
        AwaitAll();
        foreach (Texture texture in textures.Values) texture.Image?.Dispose();
    }

    /// <summary>
    /// Surface pixels to a logical unit. Where a page's art has at least twice as many texels, the page is kept at half its
    /// size: a quarter of the memory and the upload, and a rasteriser then reads neighbouring texels for neighbouring pixels
    /// rather than one in two. The full page comes back when the window grows.
    /// </summary>
    public float Zoom { get; set; } = 1;

    /// <param name="scale">What the page's pixels have been scaled by across and down: 1, or about a half.</param>
    internal SKImage? ImageOf(AtlasPage page, out Vector2 scale)
    {
        Texture texture = Request(page);
        texture.DrawnIn = Scenes.Canvas;
        // Until the page at its new size arrives, it is drawn at its old one.
        if (texture.Decoding is null && texture.IsHalved != IsHalved(page)) Decode(texture, page);
        scale = texture.Scale;
        return texture.Image;
    }

    bool IsHalved(AtlasPage page) => page.Density / 2 >= Zoom;

    /// <summary>One upload a frame keeps each frame short.</summary>
    internal void TakeOneArrival()
    {
        if (arriving.TryPeek(out Texture? next) && next.Decoding!.IsCompleted) Upload(arriving.Dequeue());
    }

    /// <summary>Call after the new scene has been drawn once, which tells what it needs.</summary>
    internal void EnterScene()
    {
        scene = Scenes.Canvas;
        AtlasPage[] resident = [.. Assets.PagesOf(residentBank)];
        foreach ((AtlasPage page, Texture texture) in textures)
        {
            if (texture.DrawnIn == scene || texture.Decoding is not null || resident.Contains(page)) continue;
            texture.Image?.Dispose();
            textures.Remove(page);
        }
        gpu?.Flush(submit: true);
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        AwaitAll();
        foreach (AtlasPage page in resident) Request(page).DrawnIn = null;

        // A pause goes unseen now, and spares the level a full collection.
        GC.Collect();
        SceneEntered?.Invoke();
    }

    Texture Request(AtlasPage page)
    {
        if (textures.TryGetValue(page, out Texture? texture)) return texture;
        Decode(texture = new Texture(), page);
        return textures[page] = texture;
    }

    void Decode(Texture texture, AtlasPage page)
    {
        texture.Page = page;
        bool halved = texture.DecodesHalved = IsHalved(page);
        texture.Decoding = Task.Run(() => page.Decode(halved));
        arriving.Enqueue(texture);
    }

    void AwaitAll()
    {
        while (arriving.TryDequeue(out Texture? next)) Upload(next);
    }

    void Upload(Texture texture)
    {
        SKImage? pixels = texture.Decoding!.GetAwaiter().GetResult();
        texture.Decoding = null;
        texture.Image?.Dispose();
        texture.Image = (gpu is null ? null : pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false)) ?? pixels;
        texture.IsHalved = texture.DecodesHalved;
        texture.Scale = texture.IsHalved && texture.Image is { } image
            ? new Vector2(image.Width, image.Height) / new Vector2(texture.Page!.Size.Width, texture.Page.Size.Height)
            : Vector2.One;
        if (texture.Image != pixels) pixels!.Dispose();
    }
}
