using System.Security.Cryptography;

namespace Bonehall.Tests;

public class Sha256Tests
{
    /// <summary>
    /// The game's own digest gives the system's, so that a name lock written by a build that used the system's names the same
    /// computer: at each length around the edges of a block, and across several blocks.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(1000)]
    public void TheDigestIsTheSystemsAtEveryLength(int length)
    {
        byte[] data = new byte[length];
        new Random(length).NextBytes(data);
        Assert.Equal(Convert.ToHexString(SHA256.HashData(data)), Convert.ToHexString(Sha256.HashData(data)));
    }

    [Fact]
    public void TheDigestOfAKnownTextIsTheKnownOne() => Assert.Equal(
        "BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD", Convert.ToHexString(Sha256.HashData("abc"u8)));
}
