namespace Velmora.CorePlatform.Content;

/// <summary>A reading app's developer task. It faults in an app that lacks the two reading courses.</summary>
static class DownloadAllContentTask
{
    public static async Task Execute()
    {
        var content = BaseSingleton.Get().BaseContent;
        CourseDefinition?[] courses =
        [
            content.GetDefinitionByType<OrluneDefinition>(),
            content.GetDefinitionByType<AbcDefinition>(),
        ];
        var units = courses.SelectMany(course =>
            course?.Units ?? throw new InvalidOperationException("This app has no reading courses to download.")
        );
        await DownloadOperationProvidersTask.Execute([.. units.SelectMany(DownloadUnitContent.GetUnitDefinitions)]);
    }
}
