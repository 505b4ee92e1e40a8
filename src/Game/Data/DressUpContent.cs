using System.Text.Json;

namespace PancakeDays.Game.Data;

/// <summary>The dress-up quiz's four questions with their hints and choices, the final hint and the girl's two lines.</summary>
public sealed class DressUpContent
{
    /// <summary>The quiz always asks four: the girl's pictures follow answers 1 and 3.</summary>
    public const int QuestionCount = 4;

    public List<DressUpQuestion> questions = [];
    public string finalHint = "";
    public string rightLine = "";
    public string wrongLine = "";

    /// <summary>Reads the file under the content folder; see <see cref="Load(string)"/>.</summary>
    public static DressUpContent Load() => Load(Path.Combine(Texts.ContentRoot, Texts.DressUpContentPath));

    /// <summary>
    /// Reads <paramref name="path"/>. A missing or broken file, or one without four questions that each have a
    /// right choice, logs and gives <see cref="Fallback"/>, so chapter 9 can still be played.
    /// </summary>
    public static DressUpContent Load(string path)
    {
        try
        {
            var content = JsonSerializer.Deserialize(File.ReadAllText(path), ContentJsonContext.Default.DressUpContent);
            var problem = content == null ? "it holds nothing" : Problem(content);
            if (problem == null)
            {
                return content!;
            }

            Log.Error($"DressUpContent: {path}: {problem}; the quiz asks the stand-in question.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error($"DressUpContent: cannot read {path}: {e.Message}; the quiz asks the stand-in question.");
        }

        return Fallback();
    }

    /// <summary>Four plain questions with one right choice each and no lines.</summary>
    public static DressUpContent Fallback()
    {
        var content = new DressUpContent { finalHint = Texts.DressUpFallbackHint };
        for (var i = 0; i < QuestionCount; i++)
        {
            content.questions.Add(new DressUpQuestion
            {
                question = Texts.DressUpFallbackQuestion,
                hint = Texts.DressUpFallbackHint,
                choices = [new DressUpChoice { text = Texts.DressUpFallbackChoice, right = true }],
            });
        }

        return content;
    }

    private static string? Problem(DressUpContent content)
    {
        if (content.questions == null || content.questions.Count != QuestionCount)
        {
            return $"it needs {QuestionCount} questions, not {content.questions?.Count ?? 0}";
        }

        for (var i = 0; i < content.questions.Count; i++)
        {
            var q = content.questions[i];
            if (q == null || q.choices == null || q.choices.Count == 0 || q.choices.Contains(null!))
            {
                return $"question {i + 1} has no choices";
            }

            // Without a right choice the quiz could never be finished and chapter 9 would stall.
            if (!q.choices.Exists(c => c.right))
            {
                return $"question {i + 1} has no right choice";
            }

            q.question ??= "";
            q.hint ??= "";
            foreach (var c in q.choices)
            {
                c.text ??= "";
            }
        }

        content.finalHint ??= "";
        content.rightLine ??= "";
        content.wrongLine ??= "";
        return null;
    }
}
