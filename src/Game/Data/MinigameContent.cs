using System.Text.Json;

namespace PancakeDays.Game.Data;

/// <summary>
/// Reads the mini-games' files under Content/MiniGames. A file that is missing or cannot be parsed is logged
/// and read as empty content, and a question that could never be answered is logged and left out, so a
/// broken file gives a shorter game, never a crash.
/// </summary>
public static class MinigameContent
{
    public const string Folder = "MiniGames";
    public const string IdiomFile = "IdiomQuiz.json";
    public const string PoetryFile = "PoetryQuiz.json";
    public const string RiddleFile = "Riddle.json";
    public const string JigsawFile = "Jigsaw.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = ContentJsonContext.Default,
    };

    /// <summary>A quiz file; <paramref name="contentRoot"/> defaults to the texts' content folder.</summary>
    public static QuizContent LoadQuiz(string fileName, string? contentRoot = null) =>
        Checked(Load<QuizContent>(fileName, contentRoot), fileName);

    public static RiddleContent LoadRiddle(string? contentRoot = null)
    {
        var riddle = Load<RiddleContent>(RiddleFile, contentRoot);

        // A field written as null in the file reads as null whatever the record says.
        riddle.Title ??= "";
        riddle.Riddle ??= "";
        riddle.Answer ??= "";
        riddle.Tip ??= "";
        riddle.Coffer ??= "";
        if (riddle.Answer.Length != 3)
        {
            Log.Warning($"{RiddleFile}: the answer '{riddle.Answer}' is not three characters; the riddle cannot be won");
        }

        return riddle;
    }

    public static JigsawContent LoadJigsaw(string? contentRoot = null)
    {
        var jigsaw = Load<JigsawContent>(JigsawFile, contentRoot);
        jigsaw.Title ??= "";
        jigsaw.Picture ??= "";
        jigsaw.Pieces = [.. (jigsaw.Pieces ?? []).Select(p => p ?? "")];
        return jigsaw;
    }

    /// <summary>Parses <paramref name="json"/>; null (logged) when it is not a <typeparamref name="T"/>.</summary>
    public static T? Parse<T>(string json, string sourceName)
        where T : class
    {
        try
        {
            var content = JsonSerializer.Deserialize<T>(json, Options);
            if (content == null)
            {
                Log.Error($"{sourceName}: the file holds null; using empty content");
            }

            return content;
        }
        catch (JsonException e)
        {
            Log.Error($"{sourceName}: cannot be read ({e.Message}); using empty content");
            return null;
        }
    }

    /// <summary>The questions that can be asked: a text, at least one option, and a right position among them.</summary>
    public static QuizContent Checked(QuizContent quiz, string sourceName)
    {
        quiz.Title ??= "";
        quiz.Questions ??= [];
        var usable = new List<QuizQuestion>();
        for (var i = 0; i < quiz.Questions.Count; i++)
        {
            var q = quiz.Questions[i];
            if (q == null || string.IsNullOrEmpty(q.Question) || q.Options is not { Count: > 0 } || q.Right < 0 || q.Right >= q.Options.Count)
            {
                Log.Warning($"{sourceName}: question {i + 1} has no text, no options or a right position outside them; left out");
                continue;
            }

            q.Options = [.. q.Options.Select(o => o ?? "")];
            usable.Add(q);
        }

        quiz.Questions = usable;
        return quiz;
    }

    private static T Load<T>(string fileName, string? contentRoot)
        where T : class, new()
    {
        var path = Path.Combine(contentRoot ?? Texts.ContentRoot, Folder, fileName);
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName}: cannot read {path} ({e.Message}); using empty content");
            return new T();
        }

        return Parse<T>(json, fileName) ?? new T();
    }
}
