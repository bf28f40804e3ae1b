using System.Text.Json.Serialization;

namespace Brinefold.Game.Missions;

/// <summary>One mission: a long task and two short ones, and a big reward for claiming them all.</summary>
public sealed class MissionJob
{
    private const int TaskCount = 3;

    [JsonPropertyName("_rewarded")]
    public bool Rewarded { get; set; }

    public List<MissionTask> Tasks { get; set; } = [];

    internal bool IsCompleted => Tasks.TrueForAll(task => task.IsDone);
    internal string ProgressBarText => $"{DoneCount}/{Tasks.Count}";
    internal float CurrentProgress => (float)DoneCount / Tasks.Count;

    private int DoneCount => Tasks.Count(task => task.IsDone);

    /// <summary>Draws a mission, or none when no template can be used. Until the templates run out, none repeats and only one can be skipped.</summary>
    internal static MissionJob? Randomize(IReadOnlyList<MissionTask> templates)
    {
        var job = new MissionJob();
        var unused = new List<MissionTask>();
        while (job.Tasks.Count < TaskCount)
        {
            if (unused.Count == 0)
                unused.AddRange(templates);
            var longTerm = job.Tasks.Count == 0;
            var candidates = unused.FindAll(template => template.CanBeUsed(longTerm));
            if (candidates.Count == 0)
                return null;

            var chosen = World.Current.Random.Pick(candidates);
            job.Tasks.Add(chosen.Draw(longTerm));
            unused.RemoveAll(template => template == chosen || (chosen.CanBeSkipped && template.CanBeSkipped));
        }

        return job;
    }

    /// <returns>Whether any task counted it.</returns>
    internal bool Progress<T>(int count) where T : MissionTask
    {
        var counted = false;
        foreach (var task in Tasks)
        {
            if (task is not T || task.IsCompleted)
                continue;
            task.Progress(count);
            counted = true;
        }

        return counted;
    }
}
