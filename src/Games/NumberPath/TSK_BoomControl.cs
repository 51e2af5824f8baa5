/*
 * Reuses burst objects between explosions: ShowBoom draws two through GetBoom, and a burst becomes
 * available again when it is handed to SetBoom.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Keeps a pool of bursts and sets off two at once.</summary>
public sealed class TSK_BoomControl : Component
{
    public ObjectTemplate? boomTemplate;
    public List<TSK_OrangeMest> listBoom = new();

    public TSK_OrangeMest? GetBoom()
    {
        if (listBoom.Count > 0)
        {
            // Taken from the end and removed before use, so that one burst is not handed out
            // twice.
            var pooled = listBoom[^1];
            listBoom.RemoveAt(listBoom.Count - 1);
            pooled.SceneObject.SetActive(true);
            return pooled;
        }
        // Null when the pool is empty and there is no template; ShowBoom then skips that burst.
        if (boomTemplate is null) return null;
        var made = World.Copy(boomTemplate, Transform);
        return made.GetComponent<TSK_OrangeMest>() ?? made.AddComponent<TSK_OrangeMest>();
    }

    public void SetBoom(TSK_OrangeMest boom)
    {
        boom.SceneObject.SetActive(false);
        listBoom.Add(boom);
    }

    public void ShowBoom(Vector3 pos1, Vector3 pos2, Texture? tex)
    {
        GetBoom()?.Boom(pos1, tex);
        GetBoom()?.Boom(pos2, tex);
    }
}
