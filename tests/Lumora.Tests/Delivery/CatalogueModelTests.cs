/*
 * Checks how two kinds of catalogue answer become the one data model that lists a module's
 * archives. Read takes JSON text through LMJson to a typed answer, and ToDataModel does the
 * conversion under test. The matrix format is strict about its members, while the product format
 * tolerates absent files. No engine or host is started.
 */
using Lumora.App;
using Lumora.App.General;

namespace Lumora.Tests.Delivery;

public sealed class CatalogueModelTests
{
    /// <summary>
    /// The base size lies above the 32-bit range, and dimensionID is a number here although the
    /// model gives it as the string 3.
    /// </summary>
    private const string Matrix = """
        {"subPackageData": [{
          "packageIdent": "Paint", "subPackageFunInfo": {"configID": 7, "funData": "{}"},
          "subPackageFileInfo": {"subPackageVerCode": "4.2.3", "minGEVerCode": "1.0", "dimensionID": 3,
            "fileMD5": "b", "fileSize": 5000000000, "fileUrlData": [{"fileUrl": "u1"}, {"fileUrl": "u2"}],
            "codeFileMD5": "c", "codeFileUrlData": []},
          "subPackageLangFileData": [{"lang": "zh", "fileUrlData": []}, {"lang": "en", "fileUrlData": []}],
          "subPackageAncillaryFileData": [{"ancillaryCode": "s1", "fileUrlData": []}]}]}
        """;

    [Fact]
    public void A_matrix_answer_survives_the_cache_format_and_lists_its_archives_in_order()
    {
        var cached = LMJson.Serialize(Read<BundleSubAppResponseData>(Matrix).ToDataModel());
        var paint = Assert.Single(Read<BundleSubAppDataModel>(cached).SubApps!);

        var files = paint.GetDownloadFiles("en", includeAllSegments: true);

        Assert.Equal(
            ("Paint", "4.2.3", "1.0", "3"), (paint.Id, paint.VersionCode, paint.LowestMainVersion, paint.DimensionID));
        // Asking for en leaves out zh. The en and s1 entries are listed although their URL lists
        // are empty, while the code archive, also without URLs, is not.
        Assert.Equal(["base", "en", "s1"], files.Select(file => file.Key));
        Assert.Equal(("b", 5000000000, 7), (files[0].FileHash, files[0].FileSize, paint.SubPackageFunInfo!.configID));
        Assert.Equal(["u1", "u2"], files[0].DownloadUrls!);
    }

    [Theory]
    [InlineData("subPackageFileInfo")]
    [InlineData("subPackageLangFileData")]
    [InlineData("subPackageAncillaryFileData")]
    [InlineData("fileUrlData")]
    [InlineData("codeFileUrlData")]
    public void A_matrix_answer_that_lacks_a_member_fails_and_names_it(string member)
    {
        // Replace is case-sensitive, so renaming fileUrlData leaves codeFileUrlData intact and the
        // two cases stay distinct.
        var answer = Read<BundleSubAppResponseData>(Matrix.Replace(member, "other"));

        Assert.Contains($"\"{member}\"", Assert.Throws<InvalidDataException>(answer.ToDataModel).Message);
    }

    /// <summary>
    /// An undotted verID is read in pairs of digits from the right: 40203 gives 4.2.3 and 123 gives
    /// 0.1.23. The dotted 4.2 is kept as written.
    /// </summary>
    [Theory]
    [InlineData("null", "1.0.0", "")]
    [InlineData("""{"packageFileInfo": {"verID": "40203", "fileUrlData": [{"fileUrl": "u"}]}}""", "4.2.3", "base")]
    [InlineData("""{"packageFileInfo": {"verID": 123}, "langFileInfo": {"lang": "en"}}""", "0.1.23", "en")]
    [InlineData("""{"packageFileInfo": {"verID": "4.2"}}""", "4.2", "")]
    public void A_product_answer_may_lack_any_of_its_files(string fileData, string version, string keys)
    {
        var answer = Read<GeneralBundleSubAppResponseData>($$"""{"packageDataList": [{"fileData": {{fileData}} }]}""");

        var subApp = Assert.Single(answer.ToDataModel().SubApps!);

        Assert.Equal(version, subApp.VersionCode);
        Assert.Equal(keys, string.Concat(subApp.GetDownloadFiles("en").Select(file => file.Key)));
    }

    private static T Read<T>(string json) => LMJson.Deserialize(json)!.To<T>()!;
}
