namespace Brasko.Engine;

/// <summary>The live tree: the current scene's canvas, and above it the nodes that outlive scenes.</summary>
public static class Scenes
{
    const float ProgressPerFrame = 0.3f;

    static readonly Dictionary<int, (string Name, Action<Node> Build)> registry = [];
    static SceneLoad? pending;

    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>The current scene's top node, as large as the screen.</summary>
    public static Node Canvas { get; private set; } = Root;

    /// <summary>Whatever is added here survives scene changes, and draws above the scene.</summary>
    public static Node Persistent { get; private set; } = Root;

    public static int CurrentIndex { get; private set; } = -1;
    public static string CurrentName => NameOf(CurrentIndex);
    public static bool IsLoading => pending is not null;

    /// <summary>After the new scene's nodes are created and enabled, before their first frame.</summary>
    public static event Action? Loaded;

    /// <param name="build">Fills the canvas. Nothing in it comes to life until it returns.</param>
    public static void Register(int index, string name, Action<Node> build) => registry[index] = (name, build);

    public static string NameOf(int index) => registry.TryGetValue(index, out var scene) ? scene.Name : "";
    public static int IndexOf(string name) => registry.First(scene => scene.Value.Name == name).Key;

    /// <summary>Switches at the end of this frame.</summary>
    public static void Load(int index) => LoadAsync(index).Progress = SceneLoad.Ready;

    public static SceneLoad LoadAsync(int index) =>
        pending = registry.ContainsKey(index) ? new SceneLoad(index) : throw new ArgumentException($"There is no scene {index}.");

    public static void KeepAcrossScenes(Node node) => node.SetParent(Persistent, keepWorldPosition: true);

    /// <summary>A shown node by its path, such as "Canvas/Panel".</summary>
    public static Node? Find(string path) => Root.Find(path) ?? Persistent.Find(path);

    public static T? Find<T>() where T : class => Root.GetInChildren<T>();
    public static IEnumerable<T> FindAll<T>() where T : class => Root.AllInChildren<T>();

    public static IEnumerable<Node> FindTagged(string tag) =>
        Root.SelfAndDescendants(includeHidden: false).Where(node => node.Tag == tag);

    internal static void Reset()
    {
        (pending, CurrentIndex) = (null, -1);
        Root = Node.CreateRoot();
        Canvas = Root.Add(new Node("Canvas").Stretched());
        Persistent = Root.Add(new Node("Persistent").Stretched());
    }

    internal static void AdvanceLoad()
    {
        if (pending is not { } load) return;
        bool wasReady = load.Progress >= SceneLoad.Ready;
        load.Progress = Math.Min(load.Progress + ProgressPerFrame, SceneLoad.Ready);
        if (!wasReady || !load.AllowActivation) return;

        pending = null;
        (load.Progress, load.IsDone) = (1, true);
        Switch(load.Index);
    }

    static void Switch(int index)
    {
        Canvas.DestroyNow();
        CurrentIndex = index;
        Canvas = Root.Add(new Node("Canvas").Stretched().Hidden());
        Canvas.SendToBack();
        Guard.Run(Canvas, registry[index].Build);
        Canvas.Show();
        Guard.RunEach(Loaded);
    }
}
