/*
 * An immutable record, so two events with equal fields compare equal.
 */
namespace Playday.Engine;

public sealed record GameEvent(float Time, string Kind, string Value);
