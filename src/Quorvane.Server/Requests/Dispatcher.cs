/*
 * Splits a request at "$" into verify field, function number and arguments, and checks the field
 * and the number before it takes a turn at the database. The session check, the clearing of notes
 * and the handler then share one transaction, so a refusal in any of them undoes them all unless
 * it keeps its changes.
 */
using System.Globalization;

namespace Quorvane.Server;

/// <summary>Turns a request text into its reply text: checks who is asking, and runs the function as one transaction.</summary>
internal sealed class Dispatcher(LinkSettings link, ServerContent content, Database database, ServerOptions options)
{
    public async Task<string> Answer(string request, int port)
    {
        // The limit of 3 leaves any further "$" inside the arguments: "a$5$x$y" gives "a", "5" and
        // "x$y".
        if (request.Split('$', 3) is not [var verifyField, var number, var arguments])
            return Refuse((int)APIRequestFunc.Unknown, APIError.DataError);
        var function = PubF.Val(number);
        try
        {
            var (player, password) = ReadVerifyField(verifyField);
            var handle = FunctionTable.Find((APIRequestFunc)function) ?? throw new Refusal(APIError.UnknownFuction);
            return await database.Transact(() =>
            {
                // The clock is read once, after the wait for the database, so the whole request
                // sees one time.
                var call = new Call(database, content, player, arguments.Split('#'), options.Clock.GetUtcNow(), port);
                // A login may name a player that does not exist yet, so it skips this check.
                if (!FunctionTable.IsLogin((APIRequestFunc)function))
                    Accounts.CheckSession(call, password);
                // Any other request means that the chain of an unpaid note was given up.
                if (!Answers.KeepsNotes((APIRequestFunc)function))
                    Answers.GiveUpNotes(call);
                try
                {
                    return APIString.SuccessResponse(function, handle(call));
                }
                catch (Refusal refusal) when (refusal.KeepsChanges)
                {
                    // Returning from inside the work lets Transact commit, which is how
                    // Transfers.RedeemCode keeps its count of wrong guesses.
                    return Refuse(function, refusal.Error);
                }
            });
        }
        catch (Refusal refusal)
        {
            return Refuse(function, refusal.Error);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Cancellation is not caught here: Conversation.Hold ends the connection without a
            // reply.
            options.LogError($"Function {function} failed: {error}");
            return Refuse(function, APIError.Unknown);
        }
    }

    private static string Refuse(int function, APIError error) => APIString.ErrorResponse(function, (int)error, "");

    private (int Player, string Password) ReadVerifyField(string field)
    {
        var parts = field.Split('#');
        // Checked before the number of parts, so a field of another version and shape is still
        // answered with WrongVersion.
        Refusal.Unless(parts[0] == RequestText.Version, APIError.WrongVersion);
        if (parts is not [_, var id, var password, var sessionWord])
            throw new Refusal(APIError.DataError);
        Refusal.Unless(sessionWord == link.SessionWord, APIError.WrongSessionKey);
        Refusal.Unless(int.TryParse(id, CultureInfo.InvariantCulture, out var player), APIError.WrongPlayerId);
        return (player, password);
    }
}
