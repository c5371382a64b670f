using System.Reflection;

namespace Tesselor.Tests.Support;

// Looking at the screen, and touching it.
public sealed partial class TestGame
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The names of the open panels, from the bottom up.</summary>
    public List<string> Panels => UIManager.Instance.GetStackUINames();

    public string? TopPanel => UIManager.Instance.GetTopUIName();

    /// <summary>Every text that is showing, covered or not.</summary>
    public List<string> Texts => Stage.FindAll<Label>().ConvertAll(label => label.Text);

    Stage Stage => Host.App.Stage;

    /// <summary>Takes a picture of the screen, when the tests are run by scripts/shots.</summary>
    public void Shot(string name) => Host.Shot(name);

    /// <summary>Whether a second goes by in which nothing needs to be drawn.</summary>
    public bool StaysStill()
    {
        Host.App.Draw();
        Run(1);
        return !Stage.HasChanged;
    }

    public bool IsOpen(string uiName) => UIManager.Instance.GetUIByName(uiName) is not null;

    /// <summary>The panel or widget of a kind, once exactly one is showing.</summary>
    public T WaitFor<T>()
    {
        RunUntil(() => Stage.FindAll<T>().Count == 1, what: $"one {typeof(T).Name}");
        return Stage.FindAll<T>()[0];
    }

    /// <summary>The live nodes that have this name or are held by a field of this name, those in front first.</summary>
    public IEnumerable<Node> FindAll(string name) => Stage.FindAll<Node>()
        .SelectMany(node => new[] { node.Name == name ? node : null, node.GetType().GetField(name, Members)?.GetValue(node) })
        .OfType<Node>().Where(node => node.IsLive).Distinct().Reverse().OrderByDescending(node => node.EffectiveSortOrder);

    public bool Shows(string name) => FindAll(name).Any();

    /// <summary>Whether a press on the node's middle would reach it.</summary>
    public bool CanReach(Node node) => node.IsLive && Stage.NodeAt(node.WorldBounds.Centre)?.IsWithin(node) == true;

    /// <summary>Taps a node with the pointer, as soon as nothing is in its way. See <see cref="FindAll"/> for its name.</summary>
    public void Tap(string name)
    {
        RunUntil(() => FindAll(name).Any(CanReach), what: $"{name} to be within reach");
        Tap(FindAll(name).First(CanReach));
    }

    public void Tap(Node node)
    {
        RunUntil(() => CanReach(node), what: $"{node} to be within reach");
        Tap(node.WorldBounds.Centre);
    }

    /// <summary>Taps a point now, whatever is there.</summary>
    public void Tap(Vector2 world)
    {
        Host.Tap(world);
        ThrowUnhandled();
    }
}
