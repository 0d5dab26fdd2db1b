"""What the content generators share: the content folder, writing a JSON document, text and image components."""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "src", "Content")


def write(path, doc, compact=False):
    full = os.path.join(ROOT, path)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8") as f:
        json.dump(doc, f, ensure_ascii=False, indent=None if compact else 1, separators=(",", ":") if compact else None)
        f.write("\n")


def text(content, size, color="#ffffff", outline="#1f3a6a", width=5, **more):
    c = {"type": "Text", "Content": content, "FontSize": size, "Color": color, "OutlineColor": outline, "OutlineWidth": width, "Bold": True}
    c.update(more)
    return c


def image(sprite_path, raycast=False, **more):
    c = {"type": "Image", "Sprite": sprite_path, "RaycastTarget": raycast}
    c.update(more)
    return c
