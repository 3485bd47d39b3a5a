namespace Honkville.Tests.Puzzle;

public class RandomLaunchTests
{
    // Some 2400 launches in all. Seed 15 once lost a car's exit to a goal landing in the same frame, seed 21 let a
    // turned car cut in ahead of a car whose wheel lock opened in the same frame, and seed 1139 left a repainted car on
    // the board after the win.
    public static TheoryData<ulong> Seeds => [.. Enumerable.Range(1, 30).Select(seed => (ulong)seed), 403, 1139];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_board_always_comes_to_rest_and_plays_alike_at_every_frame_rate(ulong seed)
    {
        var atSixty = RandomBoards.PlayOut(seed, 60);

        Assert.NotEmpty(atSixty);
        Assert.All([30, 90, 240], framesPerSecond => Assert.Equal(atSixty, RandomBoards.PlayOut(seed, framesPerSecond)));
    }
}
