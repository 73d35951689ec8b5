namespace Brasko.Harness;

public sealed partial class GameDriver
{
    public GameDriver WaitForLogin() => WaitUntil(() => DataLoginUtils.SyncUserId != 0);

    /// <summary>Mails this player through the server that answers in process.</summary>
    public GameDriver PostMail(params Letter[] letters)
    {
        var server = (Outside.Web as LocalWebClient)?.Server ?? throw Failure("The game server is not in this process");
        WaitForLogin();
        foreach (Letter letter in letters) server.PostMail(DataLoginUtils.SyncUserId, letter);
        return this;
    }

    /// <summary>Runs the account manager over an empty map, where no other feature opens popups or saves keys.</summary>
    public GameDriver StartAccountOnly()
    {
        Scenes.Register(GameScenes.Map, "Map", canvas => canvas.Add(new EmptyMap()));
        Scenes.Load(GameScenes.Map);
        WaitForScene(GameScenes.Map);
        Scenes.Persistent.Add(new SkeletonIRVExample(), new RemoteSettingsController(), new APIServerHandler());
        return Step();
    }

    sealed class EmptyMap : SceneUIHandle;
}
