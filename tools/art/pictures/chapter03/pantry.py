"""The pantry behind Mrs Chan's calendar."""

from random import Random

from art.kit import AMBER, INK, Camera, Canvas, cracks, glow, stains, tiles, vignette
from art.pictures.puzzles.pots import POTS

from .items import SHELF, rota, soup_pot
from .kitchen import TORCH


def pictures():
    yield "Chat_BackGround/story01/0302", pantry()
    yield "SceneObjectSprites/story01/0302", pots_in_the_pantry(SHELF, 1.32, 2.75)
    yield "SceneObjectSprites/story01/0303", pots_in_the_pantry(POTS, 0.8, 2.62)
    yield "ChapterBackGround/story01/03", tile()


def pantry_view(c):
    return Camera(c, vanish=(880, 440), eye=1.5, focal=1150)


def pantry():
    c = Canvas(background=INK)
    view = pantry_view(c)
    plaster = c.radial("#d8c880", (0.3, "#8a8850"), (1, "#161c12"), at=(1180, 170), radius=1250)
    left, right, back, _, _ = view.room(-1.15, 1.3, 2.55, 2.9, plaster, "#22261a", "#1c2014", near=0.6)
    for seed, (wall, start, length) in enumerate(((left, 1, 1.9), (right, 1, 1.9), (back, -1.15, 2.45))):
        tiles(wall, start, 0, length, 1.25, 0.18, c.radial("#8f9a74", "#1a241a", at=(1000, 500), radius=1200), seed=seed)
        stains(wall, start, 2.55, length - 0.2, 0.9, 12, seed + 4, "#2a2408", 0.3)
    cracks(back, -0.9, 2.55, 0.8, 3)
    with c.area("rota"), c.group(at=back.point(-0.5, 2.28), scale=0.66, turn=-1.5):
        rota(c)
    back.rect(-1.05, 1, 2.25, 0.3, c.linear((0, INK, 0.55), (1, INK, 0)))
    view.box(-1.05, 1.27, 2.6, 2.25, 0.05, 0.3, "#5c4024", top="#9a7844")
    for index in range(5):
        view.level(1.32).ellipse(-0.75 + index * 0.41, 2.75, 0.15, 0.09, "#c9a868", opacity=0.6)
    view.facing(2.5).rect(-1.15, 0, 2.45, 0.76, "#0e120c")
    with c.area("stool"):
        for u in -0.42, -0.14:
            view.box(u, 0, 2.42, 0.04, 0.42, 0.04, "#b08a24")
        view.box(-0.47, 0.42, 2.36, 0.42, 0.05, 0.2, "#d9a825")
    sack(view.facing(2.42), 0.2)
    sack(view.facing(2.36), 0.68)
    view.box(-1.15, 0.74, 2.42, 2.45, 0.06, 0.48, "#3a2c1c", top="#838a6c")
    jars(view)
    dried_food(view)
    bulb = view.point(0.72, 2.2, 2.3)
    c.line([(bulb[0], 0), bulb], INK, 4)
    vignette(c, (940, 440), 0.85)
    glow(c, bulb, 380, color=AMBER, strength=0.55)
    c.rect(bulb[0] - 11, bulb[1] - 42, 22, 26, "#2a2418")
    c.ellipse(*bulb, 20, 25, TORCH)
    return c


def sack(face, u):
    face.blob([(u - 0.05, 0), (u - 0.04, 0.5), (u + 0.12, 0.62), (u + 0.06, 0.72), (u + 0.36, 0.72), (u + 0.3, 0.62),
               (u + 0.46, 0.5), (u + 0.47, 0)], face.canvas.linear("#8a7c54", "#2a2618", end=(0.6, 1)))
    face.line([(u + 0.11, 0.62), (u + 0.31, 0.62)], "#7a1c14", 5)
    face.ellipse(u + 0.21, 0.38, 0.09, 0.09, "none", stroke="#7a1c14", stroke_width=5, opacity=0.7)


def jars(view):
    with view.canvas.area("jars"):
        for shelf, y in enumerate((0.95, 1.38, 1.82)):
            view.box(1.04, y - 0.04, 1.45, 0.26, 0.04, 0.95, "#4a341c")
            dice = Random(shelf)
            for z in 2.28, 2.04, 1.8, 1.57:
                height = dice.uniform(0.15, 0.26)
                view.cylinder(1.16, y, z, 0.07, height, dice.choice(("#a8642c", "#7a8a44", "#8a3424", "#c9b070")))
                view.cylinder(1.16, y + height, z, 0.06, 0.03, "#9aa596")
                view.facing(z - 0.07).rect(1.08, y + 0.05, 0.08, 0.06, "#e6dfbc", opacity=0.8)


def dried_food(view):
    """Strings of lotus root and sausage, hung along the left wall."""
    c = view.canvas
    with c.area("dried"):
        for index, z in enumerate((2.45, 2.1, 1.8, 1.55)):
            face = view.facing(z)
            face.line([(-1.03, 2.3), (-1.03, 1.35)], "#b4a070", 3)
            for v in 2, 1.8, 1.6, 1.4:
                if index % 2:
                    for u in -1.055, -1.005:
                        face.ellipse(u, v, 0.022, 0.1, c.linear("#3a120c", "#9a3424", end=(1, 0)))
                    continue
                face.ellipse(-1.03, v, 0.075, 0.08, "#b8a070", stroke="#5c4024", stroke_width=3)
                for turn in range(0, 360, 60):
                    with c.group(at=face.point(-1.03, v), turn=turn, scale=view.scale(z) / 100):
                        c.ellipse(0, -4.2, 1.2, 1.9, "#3a2c18")


def pots_in_the_pantry(names, y, z):
    c = Canvas()
    view = pantry_view(c)
    for index, name in enumerate(names):
        soup_pot(c, view.point(-0.75 + index * 0.41, y, z), view.scale(z) / 640, *POTS[name][:2])
    return c.cropped(14)


def tile():
    c = pantry()
    view = pantry_view(c)
    for index, (color, height, _) in enumerate(POTS.values()):
        soup_pot(c, view.point(-0.75 + index * 0.41, 1.32, 2.75), 0.66, color, height)
    return c
