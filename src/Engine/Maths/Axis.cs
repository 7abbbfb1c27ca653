/*
 * Names the three coordinate axes, with X as the default value.
 */
namespace LanternRun.Engine.Maths;

public enum Axis
{
    X,
    Y,
    Z,
}
