namespace Bonehall.Game;

/// <summary>The digging tools. 1 and 101 are the same pick; the machines are the strikes of items.</summary>
public enum ToolId
{
    DEFAULT = 1,
    TOOL_101 = 101,
    TOOL_201 = 201,
    TOOL_202 = 202,
    TOOL_301 = 301,
    TOOL_401 = 401,
    TOOL_501 = 501,
    MACHINE_1 = 10001,
    MACHINE_2 = 10002,
}
