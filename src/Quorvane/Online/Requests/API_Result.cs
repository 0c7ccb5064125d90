namespace Quorvane;

/// <summary>How one step of a request chain went.</summary>
public sealed class API_Result
{
    public object? Attachment;
    public ResultEnum Result = ResultEnum.None;
    public APIRequestFunc Func = APIRequestFunc.Unknown;

    /// <summary>The whole reply, or only its message field once that reply is known to be a success.</summary>
    public string Msg = "";

    public APIError APIError = APIError.NoError;

    /// <summary>The transport's error text, or the fourth field of a refusal.</summary>
    public string Error = "";

    /// <summary>Whether <see cref="Msg"/> may hold a password or a transfer code, and so must not be logged.</summary>
    public bool IsSecret;

    public bool Success => Result == ResultEnum.Success;

    public string APIMsgMeaning => $"{Result}${Func}${Msg}";

    public string APIErrorMeaning => $"{Result}${Func}${APIError}${Error}";
}
