namespace AyahExpress.Engine.Scenes;

/// <summary>A node of the scene tree, with its children and behaviours.</summary>
public partial class SceneObject : Actor
{
    public SceneObject()
    {
        Children = new ActorList<SceneObject>(this);
        Behaviours = new ActorList<Behaviour>(this);
    }

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    /// <summary>Switching an object off hides it and stops it, with everything under it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnTreeChanged();
                Refresh();
            }
        }
    } = true;

    public SceneObject? Parent { get; private set; }

    public ActorList<SceneObject> Children { get; }

    public ActorList<Behaviour> Behaviours { get; }

    internal bool IsRoot { get; init; }

    internal override bool IsSwitchedOn => Active && (IsRoot || Parent is { IsSwitchedOn: true });

    /// <summary>Adds a child, taking it from its former parent, and hands it back.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        Adopt(child);
        return child;
    }

    public T AddBehaviour<T>(T behaviour)
        where T : Behaviour
    {
        Attach(behaviour);
        return behaviour;
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => GameHost.Current.Scenes.Condemn(this);

    /// <summary>Switches every child off at once and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Children.ToList())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>This object or the first of its behaviours that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or under it, in tree order.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed || !(Active || includeInactive))
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].Find<T>(includeInactive);
        }

        return found;
    }

    /// <summary>The first object of that name, this one included.</summary>
    public SceneObject? Find(string name, bool includeInactive = false) =>
        FindAll<SceneObject>(includeInactive).Find(found => found.Name == name);

    public List<SceneObject> FindTagged(string tag) => FindAll<SceneObject>().FindAll(found => found.Tag == tag);

    /// <summary>Every <typeparamref name="T"/> on this object and under it, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Whether this is the given object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void Refresh()
    {
        SetRunning(Active && (IsRoot || Parent is { IsRunning: true }));

        // By index, because waking and stopping may change these lists. When children have moved, the walk begins again.
        for (var i = 0; i < Behaviours.Count; i++)
        {
            Behaviours[i].Refresh();
        }

        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            child.Refresh();
            if (i >= Children.Count || Children[i] != child)
            {
                i = -1;
            }
        }
    }

    internal override void DestroyNow()
    {
        // Everything stops before anything is destroyed, so that no OnDisable meets a destroyed neighbour.
        Active = false;
        base.DestroyNow();
        for (var i = 0; i < Behaviours.Count; i++)
        {
            Behaviours[i].DestroyNow();
        }

        while (Children.Count > 0)
        {
            Children[^1].DestroyNow();
        }

        Parent?.Children.Remove(this);
    }

    internal void Take(Actor actor)
    {
        if (actor is SceneObject child)
        {
            Adopt(child);
        }
        else
        {
            Attach((Behaviour)actor);
        }
    }

    private void Adopt(SceneObject child)
    {
        child.Parent?.Children.Remove(child);
        child.Parent = this;
        Children.Append(child);
        child.OnTreeChanged();
        if (IsRunning || child.IsRunning)
        {
            child.Refresh();
        }
    }

    private void Attach(Behaviour behaviour)
    {
        Behaviours.Append(behaviour);
        behaviour.AttachTo(this);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (IsDestroyed || !(Active || includeInactive))
        {
            return;
        }

        if (this is T self)
        {
            found.Add(self);
        }

        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Children)
        {
            child.Collect(found, includeInactive);
        }
    }
}
