/*
 * Supplies the recording component and the headless runtime that the core tests share. Probe turns
 * each call into a "label.what" entry, and tests compare those entries.
 */
using System.Collections;

namespace Playroom.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call it receives into a shared journal.</summary>
public class Probe : Component
{
    /// <summary>
    /// Replace the list to let several probes write one common order. Entries noted before the swap
    /// stay in the old list.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    public Action<Probe>? OnCreate;

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    /// <summary>
    /// The entry is written before the callback runs, so whatever the callback causes is journalled
    /// after "created".
    /// </summary>
    protected internal override void OnCreated() { Note("created"); OnCreate?.Invoke(this); }
    protected internal override void OnEnabled() => Note("enabled");
    protected internal override void OnDisabled() => Note("disabled");
    protected internal override void OnFirstActive() => Note("first");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnDestroyed() => Note("destroyed");

    public void Ping() => Note("ping");
    public void Count(int n) => Note($"count {n}");
    public void Named(string s) => Note($"named {s}");

    public IEnumerator Blink()
    {
        Note("blink start");
        yield return null;
        Note("blink end");
    }
}

/// <summary>A headless runtime with one empty scene, for tests that build objects by hand.</summary>
public sealed class CoreFixture : IDisposable
{
    public CoreFixture(Action? build = null, BuildTable? table = null)
    {
        table ??= new BuildTable();
        // The build action is used when the table has no scenes; with a filled table it is
        // ignored.
        if (table.Count == 0) table.Add("Test", null, build ?? (() => { }));
        Host = new HeadlessHost(table, seed: 1);
        Host.Start(0);
    }

    public HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();
}
