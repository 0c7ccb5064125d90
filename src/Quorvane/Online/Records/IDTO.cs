namespace Quorvane;

/// <summary>A record that travels as a delimited text.</summary>
public interface IDTO
{
    /// <summary>Fills the fields in order, and throws at the first one that the text lacks.</summary>
    void SetFromNetString(string str);

    string ToNetString();
}
