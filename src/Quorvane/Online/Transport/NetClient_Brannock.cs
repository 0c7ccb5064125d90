namespace Quorvane;

/// <summary>The transport of every request: it scrambles what it sends and unscrambles what it receives.</summary>
public sealed class NetClient_Brannock : NetClient
{
    public override string Encrypt(string? text) => PubF.EncodeStr(text);

    public override string Decrypt(string? text) => PubF.DecodeStr(text);
}
