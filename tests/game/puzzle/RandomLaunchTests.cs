namespace Honkville.Tests.Puzzle;

public class RandomLaunchTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(403)]
    public void A_random_board_always_comes_to_rest_and_plays_alike_at_every_frame_rate(ulong seed)
    {
        var atSixty = RandomBoards.PlayOut(seed, 60);

        Assert.NotEmpty(atSixty);
        Assert.All([30, 90, 240], framesPerSecond => Assert.Equal(atSixty, RandomBoards.PlayOut(seed, framesPerSecond)));
    }
}
