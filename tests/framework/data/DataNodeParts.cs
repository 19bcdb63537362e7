/*
 * Gives tests short names for a node's two containers and a container's definitions; Single throws
 * if a key is missing or doubled, so a broken setup fails early.
 */
using Vantor.Data.Configuration;

namespace Vantor.Tests.Persistence;

internal static class DataNodeParts
{
    extension(DataConfigNode node)
    {
        public DataContainerConfiguration Local => node.dataContainers!.Single(each => each.key == DataApp.Local);

        public DataContainerConfiguration Cloud => node.dataContainers!.Single(each => each.key == DataApp.Cloud);
    }

    extension(DataContainerConfiguration container)
    {
        public List<DataContainerDefinition> History => container.dataContainerDefinitionHistory!;
    }
}
