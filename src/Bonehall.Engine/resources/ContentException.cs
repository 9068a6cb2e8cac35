namespace Bonehall.Engine;

/// <summary>A fault in a content source, worded so that build tools and editors can jump to it.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}");
