namespace Brasko.Game.Online;

/// <summary>A form post to the game's API. The server knows some endpoints with a closing slash and some without.</summary>
public abstract class APIPost<TAnswer> : APIRequesBase where TAnswer : APIRequestResult, new()
{
    protected APIPost(Action<RequestResult> callBack, string endpoint, (string Name, string Value)[] form)
        : base(callBack, HttpMethod.Post, $"{APIServerHandler.API_SERVER_URL}/{endpoint}", AnswerSize.Of[typeof(TAnswer)])
    {
        foreach (var (name, value) in form) AddField(name, value);
    }

    protected override object ParseData(string body)
    {
        var answer = new TAnswer();
        answer.Parse(body);
        return answer;
    }
}
