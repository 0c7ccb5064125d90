/*
 * Checks how accounts are made, recognised, handed over and linked, by sending requests to a
 * server and comparing replies or error codes. Guest stands for a client without an account, and
 * LogIn gives back a client that carries an id and password. Clients are changed with "with" to
 * spoil one field at a time. Time moves only through Pass, from 23:00 on 1 March 2030, so limits
 * and midnight can be met exactly.
 */
using System.Text;

namespace Quorvane.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_login_makes_an_account_and_counts_logins_and_days_on_the_game_clock()
    {
        var reply = await Guest.Ask(NewVersion_Login, "phone");
        Assert.Matches(
            $@"^[1-9]\d{{8}};2030-03-01 23:00:00;2030-03-01 23:00:00;1;1;20;0;20;3;0;3&3,20,0,0,0&\w{{26}}&{Guest.Port}$", reply);

        // The pattern above has shown that the reply opens with a nine-digit id.
        var player = Guest with { PlayerId = PubF.Val(reply[..9]) };
        // 23:59 is still the first day, so logins go to 2 and days stay at 1. One minute more is
        // midnight, which makes it 3 and 2.
        Pass(TimeSpan.FromMinutes(59));
        Assert.Contains(";2030-03-01 23:00:00;2030-03-01 23:59:00;2;1;", await player.Ask(Login));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Contains(";2030-03-02 00:00:00;3;2;", await player.Ask(NewVersion_Login, ""));
    }

    [Fact]
    public async Task Every_function_checks_who_is_asking()
    {
        var replaced = await Guest.LogIn();
        // A second login to the same account gives a new password, which leaves the first client
        // with an outdated one.
        var player = await replaced.LogIn();
        APIRequestFunc[] unserved =
        [
            Unknown, Get_Config_Server, Get_Config_FuncOnOff, CreatePlayer, Recover, ReGenPassword, BindSdkAc, GetIdFromSdk,
            SetPassword, PushSetting, GetSetting, UpdateLastLoginVersion, GetPlayer_Strength, SpellPlayer_Strength,
            ShopItemConditionChecking, PlayerThirdPartyLogin, (APIRequestFunc)12345,
        ];
        foreach (var function in unserved)
            Assert.Equal(APIError.UnknownFuction, await player.Try(function));

        // Taken from the enum, so a function added later is checked here unless it is listed as
        // unserved.
        foreach (var function in Enum.GetValues<APIRequestFunc>().Except(unserved))
        {
            // Each line spoils one thing in a client that is otherwise right. The arguments 1, 1,
            // 1 do not suit every function, so these errors must come before any complaint about
            // arguments.
            Assert.Equal(APIError.WrongVersion, await (player with { Version = "2.09000" }).Try(function, 1, 1, 1));
            Assert.Equal(APIError.WrongSessionKey, await (player with { SessionWord = "another" }).Try(function, 1, 1, 1));
            Assert.Equal(APIError.WrongPlayerId, await (player with { PlayerId = 5 }).Try(function, 1, 1, 1));
            // A login may come from a client without an id or with an old password, so the
            // remaining checks do not apply to it.
            if (function is Login or NewVersion_Login)
                continue;
            Assert.Equal(APIError.WrongPlayerId, await Guest.Try(function, 1, 1, 1));
            Assert.Equal(APIError.IncorrectRAPassword, await replaced.Try(function, 1, 1, 1));
            Assert.Equal(APIError.IncorrectRAPassword, await (player with { Password = "" }).Try(function, 1, 1, 1));
        }
        // The calls above include spending and granting ones, so an unchanged balance shows that
        // they were refused before doing anything.
        Assert.Equal((3, 20), await player.Balance());
    }

    [Fact]
    public async Task A_transfer_code_opens_its_account_to_one_player_who_may_repeat_it_until_the_account_logs_in()
    {
        var (owner, taker, other) = (await Guest.LogIn(), await Guest.LogIn(), await Guest.LogIn());
        // Asking again replaces the code, so this first one must be refused below.
        var superseded = await owner.Ask(GenTransferCode);
        var code = await owner.Ask(GenTransferCode);
        Assert.Equal(16, code.Length);
        Assert.Equal(APIError.WrongPlayerId, await taker.Try(Get_ply_info, owner.PlayerId));
        Assert.Equal(APIError.IncorrectTransferCode, await taker.Try(TransferAccount, owner.PlayerId, superseded));
        // A valid code opens only the account that it was made for.
        Assert.Equal(APIError.IncorrectTransferCode, await taker.Try(TransferAccount, other.PlayerId, code));

        await taker.Ask(TransferAccount, owner.PlayerId, code.ToLowerInvariant());
        // As when the first answer was lost.
        await taker.Ask(TransferAccount, owner.PlayerId, code);

        Assert.StartsWith($"{owner.PlayerId};", await taker.Ask(Get_ply_info, owner.PlayerId));
        // The code is now tied to the taker, so a third player is refused although it still works
        // for the taker.
        Assert.Equal(APIError.IncorrectTransferCode, await other.Try(TransferAccount, owner.PlayerId, code));
        Assert.Equal(APIError.WrongPlayerId, await other.Try(Get_ply_info, owner.PlayerId));
        // The owner's login ends both the taker's access and the code.
        await owner.LogIn();
        Assert.Equal(APIError.WrongPlayerId, await taker.Try(Get_ply_info, owner.PlayerId));
        Assert.Equal(APIError.IncorrectTransferCode, await taker.Try(TransferAccount, owner.PlayerId, code));
    }

    [Fact]
    public async Task Five_wrong_guesses_from_anyone_shut_a_code_for_a_quarter_of_an_hour()
    {
        var (owner, taker) = (await Guest.LogIn(), await Guest.LogIn());
        var code = await owner.Ask(GenTransferCode);
        // Each guess comes from a new account, so the count must be kept for the code and not for
        // the guesser.
        for (var guess = 0; guess < 5; guess++)
            await (await Guest.LogIn()).Try(TransferAccount, owner.PlayerId, "AAAAAAAAAAAAAAAA");

        Pass(TimeSpan.FromMinutes(14));
        // Even the right code is refused while it is shut. The success one minute later also shows
        // that this try did not start the wait again.
        Assert.Equal(APIError.IncorrectTransferCode, await taker.Try(TransferAccount, owner.PlayerId, code));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(APIError.NoError, await taker.Try(TransferAccount, owner.PlayerId, code));
    }

    [Fact]
    public async Task A_linked_login_finds_its_account_and_can_be_moved()
    {
        // The quote would end a string in a statement built by pasting text together, so the login
        // must be handled as a plain value to be found again.
        const string login = "x'; DROP TABLE players; --";
        var (owner, other) = (await Guest.LogIn(), await Guest.LogIn());
        Assert.Equal("-1", await owner.Ask(PlayerThirdPartyLoginRecord, 1, login));
        Assert.Equal(APIError.NoBindRecord, await owner.Try(PlayerThirdPartyLoginUpdate, 1, login));
        Assert.Equal(APIError.WrongArguments, await owner.Try(PlayerThirdPartyLoginInsert, 1, ""));
        await owner.Ask(PlayerThirdPartyLoginInsert, 1, login);
        // The same player may link twice, as after a lost reply; another player gets
        // AlreadyBinded.
        await owner.Ask(PlayerThirdPartyLoginInsert, 1, login);
        Assert.Equal(APIError.AlreadyBinded, await other.Try(PlayerThirdPartyLoginInsert, 1, login));

        // The seconds from the clock's start to a fixed end date, which the reply gives beside the
        // id.
        var stamp = (new DateTime(2050, 12, 30, 23, 59, 59) - new DateTime(2030, 3, 1, 23, 0, 0)).TotalSeconds;
        Assert.Equal($"{owner.PlayerId};{stamp}", await other.Ask(PlayerThirdPartyLoginRecord, 1, login));
        // Having found the account by its login, the other player may now read it.
        Assert.Equal(APIError.NoError, await other.Try(Get_ply_info, owner.PlayerId));

        // The link moves to whoever asks, so the login then leads to the other account.
        await other.Ask(PlayerThirdPartyLoginUpdate, 1, login);
        Assert.StartsWith($"{other.PlayerId};", await owner.Ask(PlayerThirdPartyLoginRecord, 1, login));
    }

    [Fact]
    public async Task Secrets_are_not_stored_and_still_work_after_a_restart()
    {
        var player = await Guest.LogIn();
        var code = await player.Ask(GenTransferCode);
        StopServer();

        // Latin-1 turns every byte into one character, so a binary file can be searched for plain
        // text. The server is stopped first, so that the file is no longer in use.
        var stored = await File.ReadAllTextAsync(DatabasePath, Encoding.Latin1);
        Assert.DoesNotContain(player.Password, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(code, stored, StringComparison.Ordinal);
        // The port is read again from Guest, since the one that the client carries was that of the
        // stopped server.
        await (player with { Port = Guest.Port }).Ask(TransferAccount, player.PlayerId, code);
    }
}
