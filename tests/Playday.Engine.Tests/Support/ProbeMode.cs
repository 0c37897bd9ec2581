/*
 * Gives Probe an enum field that scene data sets by name.
 */
namespace Playday.Engine.Tests;

public enum ProbeMode
{
    Calm,
    Busy,
}
