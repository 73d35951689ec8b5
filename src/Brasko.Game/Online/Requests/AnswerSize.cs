namespace Brasko.Game.Online;

/// <summary>
/// The most that each kind of answer may weigh: several times the largest that an honest server sends, so that one gone
/// wrong cannot fill the memory.
/// </summary>
public static class AnswerSize
{
    /// <summary>A profile with each of the 1,850 synced keys at its widest value comes to 98 KB.</summary>
    public const int Profile = 1 << 20;

    /// <summary>A hundred force-set mails, each with every gift member and 500 letters of text, come to 134 KB.</summary>
    public const int MailBox = 512 << 10;

    /// <summary>The shipped sync-key configuration is 88 KB.</summary>
    public const int SyncConfig = 512 << 10;

    /// <summary>By the record that reads the answer.</summary>
    public static readonly Dictionary<Type, int> Of = new()
    {
        [typeof(APIRequestResult)] = WebCall.SmallAnswer,
        [typeof(APIHasEmailResult)] = WebCall.SmallAnswer,
        [typeof(APIEmailGetResult)] = MailBox,
        [typeof(APIGetDataResult)] = Profile,
        [typeof(APILoginResult)] = Profile,
        [typeof(APILoginCloudResult)] = Profile,
        [typeof(APIPushDataResult)] = Profile,
    };
}
