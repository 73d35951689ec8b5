namespace Brasko.Game.Online;

/// <summary>Asks for one category of the saved data or, given none, for all of it.</summary>
public sealed class APIGetAllDatas(Action<RequestResult> callBack, string cate = "")
    : APIPost<APIGetDataResult>(callBack, "user_get_user_data/", [Forms.UserId, ("cate", cate == "" ? "-1" : cate)]);
