using System.Globalization;

namespace Quorvane;

/// <summary>The base of the server's records.</summary>
public abstract class DTOBase : IDTO
{
    public static DTOBase? Parse(string? str) => null;

    public virtual void SetFromNetString(string str) => SetFromNetString(str, out _, out _);

    /// <summary>Also tells the text's parts and the first one not read, for a derived record to go on from.</summary>
    public virtual void SetFromNetString(string str, out string[] split, out int i) => (split, i) = ([], 0);

    public abstract string ToNetString();

    public override string ToString() => ToNetString();

    protected static string Join(string separator, params object[] fields) =>
        string.Join(separator, fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));
}
