/*
 * Sends a made-up X error to the display's error callback inside one studio job, then checks that
 * the studio lists it once, under that job's name.
 */
namespace Galewing.Tests;

public sealed class StudioTests
{
    [Fact]
    public unsafe void A_fault_of_the_display_during_a_job_is_a_fault_of_that_job()
    {
        using var studio = new Studio();
        studio.Try("menu", _ =>
        {
            var error = new DisplayFaults.XErrorEvent { ErrorCode = 9, RequestCode = 130, MinorCode = 3, ResourceId = 0x400033 };
            ((delegate* unmanaged<nint, DisplayFaults.XErrorEvent*, int>)&DisplayFaults.OnError)(0, &error);
        });
        // An error still held after the first job would be added again here, under hangar.
        studio.Try("hangar", _ => { });

        Assert.Equal(["menu: The display reported error 9 for request 130.3 on 0x400033."], studio.Faults);
    }
}
