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

    // Some two thousand launches in all. PlayOut fails on a hang, an error, or two cars on one cell.
    public static TheoryData<int> Rates => [30, 60, 90, 240];

    [Theory]
    [MemberData(nameof(Rates))]
    public void Many_random_boards_come_to_rest_at_this_frame_rate(int framesPerSecond)
    {
        int launches = 0;
        for (ulong seed = 1000; seed < 1032; seed++)
            launches += RandomBoards.PlayOut(seed, framesPerSecond).Count;

        Assert.True(launches > 500, $"{launches}");
    }
}
