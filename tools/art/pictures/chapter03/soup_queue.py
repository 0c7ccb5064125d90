"""The soup queue."""

from art.kit import (AMBER, INK, PAPER, WARM, Camera, Canvas, beam, bust, cable, digits, gate, glow, neighbour, person, tiles,
                     vignette, wash)
from art.pictures.puzzles.pots import POTS

from .items import soup_pot


def pictures():
    for resource in "EventCG/story01/005", "Chat_BackGround/story01/0304":
        yield resource, soup_queue()


def soup_queue():
    """The ninth floor as Mrs Chan remembers it."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(620, 450), eye=1.15, focal=1150)
    lamp = view.point(1.4, 1.3, 3.1)
    plaster = c.radial("#f1cc88", (0.4, "#a8804a"), (1, "#2a2014"), at=lamp, radius=1400)
    ground = c.radial("#c99a54", (0.5, "#6a4c2a"), (1, "#1c140c"), at=(1150, 900), radius=1100)
    left, right, back, floor, _ = view.room(-1.2, 1.6, 2.6, 12, plaster, ground, c.linear("#2a2014", "#6a5230"))
    tiles(floor, -1.2, 2, 2.8, 10, 0.4)
    back.rect(-0.5, 0.9, 1.4, 1.3, c.linear("#e88a5a", WARM))
    glow(c, back.point(0.2, 1.5), 260, color=WARM, strength=0.6)
    for wall in left, right:
        tiles(wall, 1, 0, 11, 1.1, 0.22, c.radial("#7a9458", "#1c2a1a", at=lamp, radius=1300))
    for wall, z in (left, 2.7), (left, 6), (right, 7):
        gate(wall, z, color="#a89868")
    right.rect(1.93, 0, 1.14, 2.12, "#3a2410")
    right.rect(2, 0, 1, 2.05, c.linear("#ffe2a8", AMBER, "#c9782c"))
    right.rect(3.2, 1.55, 0.4, 0.24, "#f1e2b0", stroke="#3a2410", stroke_width=3)
    digits(right, "9C", 3.54, 1.6, 0.15, "#7a1c14", 5, mirrored=True)
    beam(c, [floor.point(1.6, 3), floor.point(1.6, 2)], [floor.point(-0.6, 3.6), floor.point(-0.2, 1.9)], WARM, 0.5)
    for z in 9, 6.5, 4.4:
        cable(view, (-1.2, 2.45, z), (1.6, 2.45, z), 0.08, "#2a2014", 3)
        glow(c, view.point(0.2, 2.33, z), view.scale(z) * 0.7, color=WARM, strength=0.8)
        c.circle(*view.point(0.2, 2.33, z), view.scale(z) * 0.05, "#fff6dc")
    neighbours(view)
    for index in range(5):
        color, height, _ = list(POTS.values())[index % 5]
        z, across = 3.5 - index * 0.15, -0.95 + index * 0.23
        soup_pot(c, view.point(across, 0, z), view.scale(z) / 760, color, height)
        x, y = view.point(across, 0.3, z)
        with c.group(at=(x, y), scale=view.scale(z) / 400):
            c.stroke("M-8 0q-18-26 0-50t0-52M14-6q-14-22 0-40t2-36", PAPER, 5, opacity=0.35)
    with c.group(at=(1290, 190), scale=1):
        bust(c, "yui_alive", "smile")
    with c.group(at=(1190, 560), scale=0.66):
        child_from_behind(c)
    wash(c, AMBER, 0.12)
    vignette(c, (1080, 520), 0.75)
    return c


def neighbours(view):
    c = view.canvas
    queue = ((neighbour(4, False, "#5d6b62"), 0.1, 9.5, 1.7), (neighbour(2, True, "#6a5a86"), -0.75, 8, 1.58),
             ("yu", 0.5, 6.9, 1.62), (neighbour(3, False, "#48658a"), -0.25, 5.9, 1.72),
             (neighbour(1, True, "#a83f36"), -0.72, 4.5, 1.56), (neighbour(6, True, "#3f7a6a"), 1.3, 5.4, 1.58),
             ("boy", 0.5, 3.5, 1.36))
    for index, (who, x, z, height) in enumerate(queue):
        color, tall, _ = list(POTS.values())[index % 5]
        view.shadow(x, z, 0.35, 0.25)
        person(c, view.point(x, 0, z), height * view.scale(z), who, "laugh" if index % 3 == 1 else "smile", (170, 900),
               lambda c: soup_pot(c, (0, 150), 1.5, color, tall))


def child_from_behind(c):
    """Her face stays unseen until 9C is opened."""
    c.path("M130 900L170 520Q180 446 270 420H382Q472 446 482 520L522 900Z", c.linear("#b8861c", "#f0c23a", end=(1, 0)))
    c.path("M214 420Q200 600 326 640Q452 600 438 420Z", "#d9a825", stroke="#6b4e10", stroke_width=5)
    c.path("M196 270Q186 116 326 110Q466 116 456 270L460 410Q326 446 192 410Z", "#14100e")
    c.stroke("M356 114Q462 130 456 270L460 404", WARM, 7, opacity=0.8)
    c.stroke("M250 190Q290 146 346 148M270 300L266 400M380 300L386 400", "#3a3430", 5)
