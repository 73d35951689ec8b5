namespace Brasko.Game.Online;

public class APIGetDataResult : APIRequestResult
{
    /// <summary>The server's copy of the profile.</summary>
    public string? AllDatas => Text("all_data");
}
