using System.Text.Json;

namespace Quorvane.Protocol;

/// <summary>The deployment's values that the game and its server must share.</summary>
public sealed class LinkSettings
{
    private const int SessionWordLength = 7;

    /// <exception cref="InvalidDataException">A value is missing or has the wrong form.</exception>
    public LinkSettings(IReadOnlyList<string>? scramblerKeys, string? sessionWord)
    {
        if (scramblerKeys?.Count != Scrambler.RowCount || !scramblerKeys.All(IsKeyRow))
        {
            throw new InvalidDataException(
                $"scramblerKeys must be {Scrambler.RowCount} rows of {Scrambler.RowLength} printable ASCII characters.");
        }
        if (sessionWord?.Length != SessionWordLength || !sessionWord.All(char.IsAsciiLetterLower))
            throw new InvalidDataException($"sessionWord must be {SessionWordLength} lower-case ASCII letters.");
        ScramblerKeys = scramblerKeys;
        SessionWord = sessionWord;
    }

    public IReadOnlyList<string> ScramblerKeys { get; }

    public string SessionWord { get; }

    /// <summary>Picks the two values out of a settings file, whatever else it holds.</summary>
    /// <exception cref="InvalidDataException">The file is not JSON, or a value is missing or has the wrong form.</exception>
    public static LinkSettings Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<LinkSettings>(File.ReadAllText(path), JsonSerializerOptions.Web)
                ?? throw new InvalidDataException("It holds no settings.");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static bool IsKeyRow(string? row) => row?.Length == Scrambler.RowLength && row.All(c => c is >= ' ' and <= '~');
}
