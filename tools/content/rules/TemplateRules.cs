using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Skeletons;
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>Every window can be built from the assets, which finds whatever picture, skeleton or skin its template names.</summary>
/// <remarks>It starts a host of its own, and so ends any that is running.</remarks>
public sealed class TemplateRules : IContentRules
{
    public void Check(GameContent content)
    {
        using var host = new HeadlessHost(new HostOptions { ContentPath = content.Root });
        var files = AssetCatalog.Addresses.ToHashSet();
        WindowTemplates.RegisterAll();
        AssetCatalog.RegisterTemplate(nameof(LoadingWindowView), LoadingWindowView.Template);
        AssetCatalog.RegisterTemplate(TutorialView.ResourceName, () => TutorialView.Template());

        foreach (var address in AssetCatalog.Addresses.Except(files).ToList())
        {
            host.Logs.Clear();
            Build(address);
            foreach (var failure in host.Failures)
                content.Faults.Add(new ContentFault("templates", address, failure.Message));
        }
    }

    private static void Build(string address)
    {
        try
        {
            foreach (var skeleton in AssetCatalog.Get<Node>(address).GetAllInChildren<SkeletonGraphic>(includeInactive: true))
                skeleton.Initialize();
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message);
        }
    }
}
