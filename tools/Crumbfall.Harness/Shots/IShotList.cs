namespace Crumbfall.Harness.Shots;

/// <summary>Some shots that belong together. Every class that has this interface is found by itself.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
