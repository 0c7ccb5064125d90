namespace Quorvane;

// Moving an account to another device, by transfer code or by linked login. A login id comes from the social network.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> GenTransferCode() =>
        Exchange(APIRequestFunc.GenTransferCode, [], code => Common_Valuable.transfercode = code);

    public IEnumerator<Wait> TransferAccount(int inputip, string? inputtransfercode) =>
        Exchange(APIRequestFunc.TransferAccount, [inputip, inputtransfercode]);

    public IEnumerator<Wait> PlayerThirdPartyLogin_GetRecord(int logintype, string? login_id) =>
        Exchange(APIRequestFunc.PlayerThirdPartyLoginRecord, [logintype, RequestText.Plain(login_id)], record => Common_Valuable.temp_id = record);

    public IEnumerator<Wait> PlayerThirdPartyLogin_InsertRecord(int logintype, string? login_id) =>
        Exchange(APIRequestFunc.PlayerThirdPartyLoginInsert, [logintype, RequestText.Plain(login_id)]);

    public IEnumerator<Wait> PlayerThirdPartyLogin_UpdateRecord(int logintype, string? login_id) =>
        Exchange(APIRequestFunc.PlayerThirdPartyLoginUpdate, [logintype, RequestText.Plain(login_id)]);
}
