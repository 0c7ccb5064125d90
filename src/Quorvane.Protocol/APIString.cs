using System.Globalization;

namespace Quorvane.Protocol;

/// <summary>Writes the envelope of a reply.</summary>
public static class APIString
{
    /// <summary>What separates the fields of a request or reply.</summary>
    public static readonly string[] D1 = ["$"];

    /// <summary>What separates the parts of a field.</summary>
    public static readonly string[] D2 = ["#"];

    public static string EnumToNumStr(Enum value) => value.ToString("D");

    public static string SuccessResponse(int func, string? args) => Response(args, (int)ResultEnum.Success, func);

    public static string ErrorResponse(int func, int error, string? args) => Response(args, (int)ResultEnum.Fail, func, error);

    /// <summary>The request with its function by name. It keeps the session password, so it is not for logs.</summary>
    public static string RequestMeaning(string request)
    {
        var fields = request.Split(D1, 3, StringSplitOptions.None);
        return $"{fields[0]}{(APIRequestFunc)PubF.Val(fields.ElementAtOrDefault(1))}{fields.ElementAtOrDefault(2)}";
    }

    private static string Response(string? args, params int[] numbers)
    {
        var head = string.Join('$', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
        return string.IsNullOrEmpty(args) ? head : $"{head}${args}";
    }
}
