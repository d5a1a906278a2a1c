namespace Pilferox.Engine;

/// <summary>The words that recipes are written in. Each gives an object back, so that they chain.</summary>
public static class Recipes
{
    extension(SceneObject self)
    {
        /// <summary>Makes an empty child and gives the child.</summary>
        public SceneObject Child(string name) => self.Child(new SceneObject(name));

        /// <summary>Takes an object as a child, with its local placement, and gives the child.</summary>
        public SceneObject Child(SceneObject child)
        {
            child.Transform.SetParent(self.Transform, keepWorldPlacement: false);
            return child;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.Child(child);
            return self;
        }

        public SceneObject With(params ReadOnlySpan<Behaviour> behaviours)
        {
            foreach (var behaviour in behaviours)
                self.Add(behaviour);
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            self.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return self;
        }

        public SceneObject Scaled(float factor) => self.Scaled(new Vector3(factor));

        public SceneObject Scaled(Vector3 localScale)
        {
            self.Transform.LocalScale = localScale;
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            return self;
        }

        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>A scene binding: calls an operation when the object starts.</summary>
        public SceneObject AtStart(Action operation) => self.With(new StartBinding(operation));
    }

    sealed class StartBinding(Action operation) : Behaviour
    {
        protected override void OnStart() => operation();
    }
}
