/*
 * Turns each engine callback that it overrides into a short string for the delegate given at
 * construction, so that a test can compare the order of calls as plain text. The delegate runs
 * inside the callback, so whatever it does to the scene happens in the middle of the engine's
 * work.
 */
namespace Crumbfall.Tests.Fixtures;

/// <summary>Writes down the callbacks that it gets, and reacts to them as a test tells it to.</summary>
internal sealed class Probe(Action<string> hear) : Component
{
    protected override void OnCreate() => hear("create");

    protected override void OnEnable() => hear("enable");

    protected override void OnFirstFrame() => hear("first");

    protected override void OnPhysicsStep() => hear("step");

    protected override void OnFrame() => hear("frame");

    protected override void OnAnimate() => hear("animate");

    protected override void OnTriggerEnter(Collider other) => hear($"enter {other.Owner.Name}");

    protected override void OnTriggerExit(Collider other) => hear($"exit {other.Owner.Name}");

    protected override void OnCollisionEnter(Collider other) => hear($"hit {other.Owner.Name}");

    protected override void OnDisable() => hear("disable");

    protected override void OnDestroy() => hear("destroy");
}
