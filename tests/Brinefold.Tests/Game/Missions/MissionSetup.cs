using Brinefold.Game.Missions;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Missions;

/// <summary>Writes tasks as the save and the remote configuration hold them.</summary>
internal static class MissionSetup
{
    public static List<MissionTask> Tasks => Mission.Instance.GetMission()!.Tasks;

    public static string TaskOf(string type, string members = "") => $$"""{ "$type": "Missions.Tasks.{{type}}Task, Brinefold", {{members}} }""";

    public static GameDriver OnMission(this GameDriver game, params string[] tasks) =>
        game.Set("currentMissions", $$"""{ "tasks": [{{string.Join(',', tasks)}}] }""");

    public static GameDriver Templates(this GameDriver game, params string[] tasks) => game.Remote("mission_groups", $"[{string.Join(',', tasks)}]");

    /// <summary>Ends the mission in hand and returns the next.</summary>
    public static MissionJob? DrawNext()
    {
        Mission.Instance.GetMission()?.Rewarded = true;
        return Mission.Instance.GetMission();
    }
}
