using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Nubi.Engine;

/// <summary>Lets a YAML tag name a subclass of the expected type, from that type's assembly. Other names stay errors.</summary>
internal sealed class SubclassTags : INodeTypeResolver
{
    public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
    {
        if (nodeEvent is not MappingStart { Tag: { IsEmpty: false, IsLocal: true } tag })
            return false;
        var named = currentType.Assembly.GetType($"{currentType.Namespace}.{tag.Value[1..]}");
        if (named?.IsSubclassOf(currentType) != true)
            return false;
        currentType = named;
        return true;
    }
}
