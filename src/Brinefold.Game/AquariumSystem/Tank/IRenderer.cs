namespace Brinefold.Game.AquariumSystem.Tank;

/// <summary>Shows something as it stands now, so that it need not know its own looks.</summary>
public interface IRenderer<in T>
{
    void Render(T related);
}
