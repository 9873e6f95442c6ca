/*
 * Feeds made-up memory listings, in the layout of Linux's smaps, to CodePages.Find and checks
 * which address ranges it returns for the compiler library and for the program. No real memory is
 * touched.
 */
using Galewing.Desktop.Rendering;

namespace Galewing.Tests;

public sealed class CodePagesTests
{
    private const string Program = "/opt/Galewing/Galewing";

    [Fact]
    public void Only_the_compilers_code_and_the_parts_of_the_program_that_nothing_wrote_into_are_given_back()
    {
        string[] mappings =
        [
            .. Mapping("400000-500000 r--p 00000000 08:01 11 " + Program, written: 0),
            .. Mapping("500000-900000 r-xp 00100000 08:01 11 " + Program, written: 0),
            // What the loader wrote as it linked the program, then made read-only: dropped, it would come back unlinked.
            .. Mapping("900000-902000 r--p 00500000 08:01 11 " + Program, written: 8),
            .. Mapping("902000-904000 rw-p 00502000 08:01 11 " + Program, written: 4),
            .. Mapping("7f0000000000-7f0001000000 r-xp 00200000 08:01 12 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", written: 0),
            .. Mapping("7f0001000000-7f0001800000 r--p 01200000 08:01 12 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", written: 0),
            .. Mapping("7f0002000000-7f0002100000 r-xp 00000000 08:01 13 /usr/lib/x86_64-linux-gnu/libc.so.6", written: 0),
            .. Mapping("7f0003000000-7f0003400000 rw-p 00000000 00:00 0", written: 4096),
            // Another copy of the game, elsewhere.
            .. Mapping("7f0004000000-7f0004100000 r-xp 00000000 08:01 14 /home/someone/Galewing", written: 0),
        ];

        // The program is matched by its full path, so a copy elsewhere does not count.
        var (compiler, program) = CodePages.Find(mappings, Program);

        // Only the library's executable mapping is expected, as start and length. The cast is
        // unchecked because the constant may not fit a 32-bit nint.
        Assert.Equal([(unchecked((nint)0x7f0000000000), (nuint)0x1000000)], compiler);
        // Adjoining ranges stay separate: 400000 to 500000 gives a length of 100000, all in
        // hexadecimal.
        Assert.Equal([((nint)0x400000, (nuint)0x100000), ((nint)0x500000, (nuint)0x400000)], program);
    }

    /// <summary>
    /// With no Anonymous line, nothing shows that the pages are unwritten, so the range is not
    /// offered.
    /// </summary>
    [Fact]
    public void A_mapping_whose_written_pages_are_not_listed_is_kept()
    {
        var (_, program) = CodePages.Find(["400000-500000 r--p 00000000 08:01 11 " + Program, "Rss: 1024 kB"], Program);
        Assert.Empty(program);
    }

    /// <summary>
    /// Only the Anonymous figure varies, which makes it the one sign of written pages; the other
    /// lines are there to be passed over.
    /// </summary>
    private static string[] Mapping(string header, int written) =>
        [header, "Size:               1024 kB", "Rss:                 512 kB", $"Anonymous:          {written} kB", "VmFlags: rd mr mw me"];
}
