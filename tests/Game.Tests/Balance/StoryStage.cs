/*
 * Carries one step of the simulated story as plain data: Kind tells a reader which of Amount, Id
 * and Feature holds the operand, and the factories fill at most that one and leave the others at
 * their defaults. StoryScript.Build lists these stages in the order the story plays them.
 */
namespace PancakeDays.Game.Tests.Balance;

/// <summary>One stage of the simulated story: what the chapter's driver waits for, or a fixed-length activity.</summary>
internal sealed record StoryStage(StageKind Kind, string Label, double Amount = 0, string Id = "", PlayFeature Feature = default)
{
    /// <summary>
    /// Amount means seconds here, but a chapter, level, count, price or race index in other stages,
    /// so it can't be read before Kind.
    /// </summary>
    public static StoryStage Busy(double seconds, string label) => new(StageKind.Busy, label, seconds);

    public static StoryStage Enter(int chapter) => new(StageKind.Enter, $"go to chapter {chapter}", chapter);

    public static StoryStage Step(int step) => new(StageKind.Step, $"step {step}", step);

    /// <summary>
    /// Amount stays 0. In other kinds Feature keeps its default, MoneyUpgrade, which then means
    /// nothing.
    /// </summary>
    public static StoryStage Open(PlayFeature feature) => new(StageKind.Open, $"open {feature}", Feature: feature);

    public static StoryStage Level(int level) => new(StageKind.Level, $"player level {level}", level);

    public static StoryStage MoneyTaps(int taps) => new(StageKind.MoneyTaps, $"{taps} money taps", taps);

    public static StoryStage MoneyLevel(int level) => new(StageKind.MoneyLevel, $"money level {level}", level);

    public static StoryStage Money(double amount) => new(StageKind.Money, $"money {amount}", amount);

    public static StoryStage Spend(double amount) => new(StageKind.Spend, $"spend {amount}", amount);

    public static StoryStage Own(string id) => new(StageKind.Own, $"own {id}", Id: id);

    public static StoryStage Scenes(int count) => new(StageKind.Scenes, $"{count} scene upgrades", count);

    public static StoryStage Race(int index) => new(StageKind.Race, $"win race {index}", index);

    public static StoryStage Reward() => new(StageKind.Reward, "chapter reward");
}
