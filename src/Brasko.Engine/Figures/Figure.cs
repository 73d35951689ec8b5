namespace Brasko.Engine;

/// <summary>Plays a cut-out figure's clips by name. It draws nothing until one is played, and takes no taps.</summary>
public class Figure : Graphic
{
    const float Reach = 700;

    /// <summary>
    /// How far, in the screen's units, a part must have moved before the pose is drawn anew. A slow sway or breath moves
    /// a part by a tenth of a pixel a frame; drawn at every step it would keep the whole figure changing each frame, and
    /// look no different.
    /// </summary>
    public const float Stillness = 0.5f;

    /// <summary>
    /// The same for a part of a figure, which turns about its joint rather than sliding as one picture: a limb a pixel
    /// behind is not seen, and a crowd of swaying customers would otherwise be drawn anew nearly every frame.
    /// </summary>
    const float PartStillness = 1;

    /// <summary>
    /// The pose is drawn anew at most this often, as cut-out figures are animated; where the figure stands still follows every
    /// frame.
    /// </summary>
    const float PosesASecond = 30;

    readonly Dictionary<string, Sprite?> sprites = [];
    FigureData.Clip? clip;
    // The moment of the clip that is drawn. It follows the clip time as soon as some part has visibly moved, and the last
    // pose has been shown long enough.
    float posed, sincePosed;

    public Figure(string path, string clip = "", string? skin = null) : base(path[(path.IndexOf('/') + 1)..])
    {
        Data = Assets.Figure(path);
        Skin = skin ?? Data.Skins.FirstOrDefault() ?? "";
        Attach(new Ticker(() => Advance(Unscaled ? Time.UnscaledDelta : Time.Delta)));
        Play(clip);
    }

    public FigureData Data { get; }
    public string Skin { get; set { field = value; sprites.Clear(); } }
    public string ClipName { get; private set; } = "";
    public bool Loops { get; set; }

    /// <summary>0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }

    /// <summary>Seconds into the clip. Set, it is drawn at once.</summary>
    public float ClipTime { get; set { field = posed = value; } }
    public float Duration => clip?.Duration ?? 0;
    public bool IsFinished => !Loops && ClipTime >= Duration;

    protected internal override Rect Extent => Bounds.Inflate(Reach);

    /// <summary>Starts a clip from its beginning. Without looping, its last pose holds.</summary>
    public void Play(string name, bool loop = true)
    {
        (ClipName, Loops, ClipTime) = (name, loop, 0);
        if (!Data.Clips.TryGetValue(name, out clip) && name != "" && Data != FigureData.Blank)
            Log.Error($"The figure \"{Data.Path}\" has no clip \"{name}\".");
    }

    public void Restart() => ClipTime = 0;

    public float DurationOf(string name) => Data.Clips.GetValueOrDefault(name)?.Duration ?? 0;

    /// <summary>
    /// The rectangle round what the pose of this moment paints, in the node's own space; with a name, round that part alone.
    /// Empty while nothing is drawn.
    /// </summary>
    public Rect Outline(string? part = null)
    {
        Rect outline = default;
        if (clip is null) return outline;
        for (int i = 0; i < Data.Parts.Length; i++)
        {
            if ((part is not null && Data.Parts[i].Name != part) || SpriteOf(i, posed) is not { } sprite) continue;
            Matrix3x2 pose = Pose(i, posed, out float alpha);
            if (alpha <= 0) continue;
            Vector2 centre = (new Vector2(0.5f) - Data.Parts[i].Pivot) * sprite.Size;
            Rect ink = sprite.Ink.Transform(Matrix3x2.CreateTranslation(centre) * pose);
            outline = outline.IsEmpty ? ink : outline.Union(ink);
        }
        return outline;
    }

    public void Advance(float seconds)
    {
        float shown = posed, time = ClipTime + seconds * Speed;
        if (time > Duration) time = Loops && Duration > 0 ? time % Duration : Duration;
        ClipTime = time;
        sincePosed += seconds;
        // A frame's step wavers a little about its length; a pose held for nearly a whole step of its own has been shown.
        if (clip is not null && (sincePosed < 0.95f / PosesASecond || !HasMoved(shown, time, WorldMatrix))) posed = shown;
        else sincePosed = 0;
    }

    /// <summary>Whether some part shows another sprite, strength or place at the one moment than at the other.</summary>
    bool HasMoved(float from, float to, in Matrix3x2 toScreen)
    {
        for (int i = 0; i < Data.Parts.Length; i++)
        {
            Sprite? sprite = SpriteOf(i, to);
            if (sprite != SpriteOf(i, from)) return true;
            if (sprite is null) continue;
            Matrix3x2 before = Pose(i, from, out float alphaBefore) * toScreen, after = Pose(i, to, out float alphaAfter) * toScreen;
            if (MathF.Abs(alphaAfter - alphaBefore) > 1 / 128f) return true;
            if (alphaAfter <= 0) continue;
            Vector2 corner = -Data.Parts[i].Pivot * sprite.Size;
            foreach (Vector2 point in (ReadOnlySpan<Vector2>)[corner, corner + sprite.Size,
                         corner + new Vector2(sprite.Size.X, 0), corner + new Vector2(0, sprite.Size.Y)])
            {
                if (Vector2.Distance(Vector2.Transform(point, before), Vector2.Transform(point, after)) > PartStillness) return true;
            }
        }
        return false;
    }

    protected internal override void Draw(Painter painter)
    {
        if (clip is null) return;
        // The parts of a faded figure overlap, and must not show through each other.
        bool isGrouped = painter.BeginGroup(Outline().Inflate(2));
        for (int i = 0; i < Data.Parts.Length; i++)
        {
            if (SpriteOf(i, posed) is not { } sprite) continue;
            Matrix3x2 pose = Pose(i, posed, out float alpha);
            Vector2 corner = -Data.Parts[i].Pivot * sprite.Size;
            painter.Place(pose);
            if (alpha > 0) painter.Draw(sprite, new Rect(corner, corner + sprite.Size), Color.WithAlpha(Color.A * alpha));
        }

        if (isGrouped) painter.EndGroup();
    }

    Matrix3x2 Pose(int index, float t, out float alpha)
    {
        (FigureData.Part part, FigureData.Track? track) = (Data.Parts[index], clip!.Tracks[index]);
        Matrix3x2 pose = Transforms.Compose(
            part.Position + new Vector2(track?.X?.At(t) ?? 0, track?.Y?.At(t) ?? 0),
            part.Rotation + (track?.Rotation?.At(t) ?? 0),
            part.Scale * new Vector2(track?.ScaleX?.At(t) ?? 1, track?.ScaleY?.At(t) ?? 1));
        alpha = 1;
        if (part.Parent >= 0) pose *= Pose(part.Parent, t, out alpha);
        alpha *= part.Alpha * (track?.Alpha?.At(t) ?? 1);
        return pose;
    }

    Sprite? SpriteOf(int index, float t)
    {
        string name = Data.Parts[index].Sprite;
        foreach ((float time, string sprite) in clip!.Tracks[index]?.Sprites ?? [])
            if (time <= t) name = sprite;
        if (sprites.TryGetValue(name, out Sprite? known)) return known;
        return sprites[name] = name == "" ? null : Assets.Sprite(name.Replace("{skin}", Skin));
    }
}
