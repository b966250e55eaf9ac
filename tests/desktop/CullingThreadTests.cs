/*
 * Takes one CullingThread through four rounds of Start and Wait, with work that throws in the
 * third, to show that Wait hands the exception to its caller and that the thread still works
 * afterwards.
 */
using BarbellStreet.Desktop.Visibility;

namespace BarbellStreet.Tests.Desktop;

public sealed class CullingThreadTests
{
    [Fact]
    public void Each_wait_sees_all_that_its_work_did_and_what_went_wrong_in_it()
    {
        var (done, failAt) = (new List<int>(), 3);
        var thread = new CullingThread(() =>
        {
            // The number is added before the throw, so even the failed round leaves its mark.
            done.Add(done.Count);
            if (done.Count == failAt)
            {
                throw new InvalidOperationException("broken mesh");
            }
        });

        for (var round = 1; round <= 4; round++)
        {
            thread.Start();
            if (round == failAt)
            {
                Assert.Equal("broken mesh", Assert.Throws<InvalidOperationException>(thread.Wait).Message);
            }
            else
            {
                thread.Wait();
            }

            Assert.Equal(Enumerable.Range(0, round), done);
        }

        // A second Wait without a Start must return without running the work again.
        thread.Wait();
        Assert.Equal(4, done.Count);
    }
}
