using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Atlas pages for a window: decoded off the frame's path, kept only on the GPU where there is one, and dropped when a
/// new scene does not show them. A page that is still on its way draws nothing for a frame or two.
/// </summary>
/// <param name="residentBank">A bank that every scene's popups use. It is loaded ahead and never dropped.</param>
public sealed class TextureCache(GRContext? gpu, string residentBank) : IDisposable
{
    sealed class Texture(Task<SKImage?> decoding)
    {
        public Task<SKImage?>? Decoding = decoding;
        public SKImage? Image;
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

    internal SKImage? ImageOf(AtlasPage page)
    {
        Texture texture = Request(page);
        texture.DrawnIn = Scenes.Canvas;
        return texture.Image;
    }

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
        arriving.Enqueue(texture = new Texture(Task.Run(page.Decode)));
        return textures[page] = texture;
    }

    void AwaitAll()
    {
        while (arriving.TryDequeue(out Texture? next)) Upload(next);
    }

    void Upload(Texture texture)
    {
        SKImage? pixels = texture.Decoding!.GetAwaiter().GetResult();
        texture.Decoding = null;
        texture.Image = (gpu is null ? null : pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false)) ?? pixels;
        if (texture.Image != pixels) pixels!.Dispose();
    }
}
