/*
 * Runs one request from start to end for the public routines of this class. Exchange composes and
 * sends the text, waits for the client, and hands a completed reply to ReadReply, which splits it
 * at "$" into an outcome, a function number and the remaining fields. ReadSuccess then passes the
 * message to the routine's own reader, and ReadRefusal stores the error code and text. Nothing is
 * returned: callers look at ConnectionManager.Share.result once the step has ended.
 */
using AltDebug;

namespace Quorvane;

// What every request routine does: send, wait, and open the reply's envelope.
public sealed partial class API_Ostel2
{
    /// <param name="read">Takes the message of a success; by throwing it fails the step.</param>
    private IEnumerator<Wait> Exchange(APIRequestFunc function, object?[] arguments, Action<string>? read = null)
    {
        // An iterator's body waits for its first step, so the verify string and the port are read
        // when the step starts, whereas the arguments were fixed when the routine was called.
        var result = ConnectionManager.Share.result;
        var request = RequestText.Compose(GetBasicVerifyString(), function, arguments);
        // Decided from the request, before any reply exists, because ReadReply checks it before it
        // logs one.
        result.IsSecret = RequestText.HasSecretReply(request);
        var client = new NetClient_Brannock();
        // The finally also resets the client when the chain is dropped and disposed during the
        // wait. C# allows no yield in a try that has a catch, so reading errors are caught in
        // ReadSuccess.
        try
        {
            client.Send(_Host, GetPort(function), request, _Timeout, encrypt: true);
            if (LogsAsLogin(function))
                Debug.Log($"Login: {RequestText.ForLog(request)}");
            yield return Start(client.WaitForServer());

            result.Error = client.Error;
            result.Msg = client.Message;
            if (client.Status == NetClient.NetClientStatus.Complete)
                ReadReply(function, result, read);
            else if (_VirtualAPI)
                (result.Result, result.Msg) = (ResultEnum.Success, "");
        }
        finally
        {
            client.Reset();
        }
    }

    private static void ReadReply(APIRequestFunc function, API_Result result, Action<string>? read)
    {
        if (!result.IsSecret)
            Debug.Log(result.Msg);
        // "1$2$abc" gives the outcome "1", the number "2" and the rest ["abc"]; without a third
        // part the rest is empty. As a success's message is the first of the rest only, it cannot
        // contain "$" itself.
        if (result.Msg.Split('$') is not [var outcome, var number, .. var rest])
            return;
        result.Result = (ResultEnum)outcome.ToInt32(0);
        result.Func = (APIRequestFunc)number.ToInt32(0);
        if (result.Success)
            ReadSuccess(result, rest.FirstOrDefault(""), read);
        else if (result.Result == ResultEnum.Fail)
            ReadRefusal(function, result, rest);
    }

    private static void ReadSuccess(API_Result result, string message, Action<string>? read)
    {
        if (!result.IsSecret)
            Debug.Log(result.APIMsgMeaning);
        // Replaces the whole envelope, and does so before reading, so that callers find the bare
        // message even when the reader throws.
        result.Msg = message;
        try
        {
            read?.Invoke(message);
        }
        catch (Exception error)
        {
            // Only the error's kind: its message may quote the reply.
            Debug.LogWarning($"The reply to {result.Func} could not be read ({error.GetType().Name}).");
            // The step no longer counts as a success, but what the reader stored before it threw
            // is not undone.
            result.Result = ResultEnum.None;
        }
    }

    private static void ReadRefusal(APIRequestFunc function, API_Result result, string[] fields)
    {
        if (LogsAsLogin(function) || function == APIRequestFunc.Connection_GetShopItemlist)
            Debug.Log("LoginFail");
        if (fields.Length == 0)
            return;
        // The first field is the error's number and the second its text. Without a second one the
        // client's own error is cleared.
        result.APIError = (APIError)fields[0].ToInt32(0);
        result.Error = fields.ElementAtOrDefault(1) ?? "";
        Debug.Log(result.APIErrorMeaning);
    }

    /// <summary>
    /// The range goes by the enum's numbers, so a function added between its two ends is logged as
    /// a login too.
    /// </summary>
    private static bool LogsAsLogin(APIRequestFunc function) =>
        function is APIRequestFunc.Login
            or (>= APIRequestFunc.NewVersion_Login and <= APIRequestFunc.Connection_GetPlayerSideStoryState);

    /// <summary>The sections of a combined reply, which fails before anything is stored when it has too few.</summary>
    private static string[] Sections(string message, int count) =>
        message.Split('&') is var sections && sections.Length >= count
            ? sections
            : throw new FormatException($"The reply has fewer than {count} sections.");
}
