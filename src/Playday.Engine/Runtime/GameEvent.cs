namespace Playday.Engine;

/// <summary>One entry of the event log; <see cref="Flag"/> is set for a yes-or-no event, whose <see cref="Value"/> is then "true" or "false".</summary>
public sealed record GameEvent(float Time, string Kind, string Value, bool? Flag = null);
