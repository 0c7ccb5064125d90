"""Three things with keys on a wall: the store room's door lock, the lobby's intercom and the prepayment terminal."""

from art.kit import AMBER, BRASS, INK, PAPER, RED, WALL, Canvas, darker, glow, lighter, scatter, vignette

from .parts import (SHADE, conduit, disc, figures, grille, keycap, lamp, plaster_wall, plate, recess, rust, scratches, screws,
                    sheet, unlit_lamp, writing)

STEEL = "#5b7170"


def pictures():
    yield "Keypad/Wall", door_lock()
    for name, color in ("Key", "#b4c2ba"), ("Clear", "#c4513c"), ("Enter", "#58b083"):
        yield f"Keypad/{name}", keycap(112, 112, color)
    yield "Intercom/Wall", intercom()
    yield "Intercom/Key", keycap(104, 104, "#e3d9b8", 48)
    yield "Intercom/Clear", keycap(220, 104, "#a8553c", 48)
    yield "Intercom/Lamp", lamp(240, AMBER)
    yield "Intercom/CleanKey", service_key("#e8cf8a")
    yield "Intercom/BurntKey", service_key("#14110f", sooted=True)
    yield "Terminal/Wall", terminal()
    yield "Terminal/Enter", keycap(260, 120, "#58b083")


def door_lock():
    c = plaster_wall(WALL, (960, 260), tiled_to=0.52, seed=2)
    plate(c, 470, -40, 90, 1160, "#25393c", 0, 0)
    c.rect(0, 0, 478, 1080, c.linear("#17282c", "#42595b", end=(1, 0.3)))
    c.rect(466, 0, 12, 1080, SHADE)
    for y in range(50, 1080, 140):
        disc(c, 420, y, 12, STEEL, 4)
        rust(c, 410, y + 10, 8, 1, y)
    plate(c, 270, 400, 104, 300, STEEL, 20, 8)
    disc(c, 322, 490, 36, "#93a39c")
    plate(c, 60, 468, 290, 44, "#93a39c", 22, 10)
    c.path("M322 596a15 15 0 1 1 .1 0l9 44h-18Z", SHADE)
    scratches(c, 0, 200, 440, 700, 40)
    conduit(c, 945, 0, 110)
    with c.group(at=(1420, 300), turn=4):
        sheet(c, 0, 0, 240, 320, "#b9c2ae")
        c.rect(30, 36, 180, 24, "#a23a2a")
        writing(c, 30, 100, 180, 8, seed=3, gap=25)
    rust(c, 740, 940, 430, 12, 3)
    plate(c, 710, 100, 500, 830, STEEL, 30, 22)
    screws(c, 710, 100, 500, 830, 32)
    scratches(c, 710, 100, 500, 830, 46, 4)
    rust(c, 732, 142, 10, 2, 5)
    rust(c, 1168, 142, 10, 2, 6, length=220)
    recess(c, 776, 176, 368, 120, "#10261f")
    glow(c, (960, 240), 190, 62, "#6df0b0", 0.22)
    recess(c, 764, 372, 392, 510, "#1b2a2d", 18)
    unlit_lamp(c, 800, 334, 9, "#6df0b0")
    glow(c, (846, 334), 60, color=RED, strength=0.7)
    disc(c, 846, 334, 11, "#ff6a4a", 0)
    c.lines([[(x, 322), (x, 346)] for x in range(1020, 1140, 16)], SHADE, 6, opacity=0.7)
    vignette(c, (960, 480))
    return c


def intercom():
    c = plaster_wall("#5d7a62", (900, 240), tiled_to=1.04, tile="#2a5f4a", seed=5)
    conduit(c, 690, 0, 120, color="#4a4a34")
    rust(c, 520, 940, 880, 20, 2, "#2f8a6c")
    plate(c, 490, 110, 940, 820, BRASS, 22, 16)
    c.rect(516, 136, 888, 768, "none", 12, stroke="#5c4416", stroke_width=3, opacity=0.7)
    for x, y, dice in scatter(4, 16, 580, 190, 760, 660):
        glow(c, (x, y), dice.uniform(40, 90), dice.uniform(30, 70), dice.choice(("#2f6a54", "#3a2a0c")), 0.3)
    c.polygon([(700, 112), (860, 112), (560, 928), (492, 928), (492, 680)], PAPER, opacity=0.07)
    screws(c, 490, 110, 940, 820, 52, "#d9bd72")
    scratches(c, 490, 110, 940, 820, 70, 8)
    c.circle(730, 300, 128, "#5c4416", opacity=0.35, stroke="#f0d890", stroke_width=3)
    grille(c, 730, 300, 110)
    rust(c, 650, 396, 150, 6, 9, "#1d3a34", 80)
    plate(c, 580, 470, 300, 160, "#e3d9b8", 8, 4)
    for y, flat_name, number in (516, "3B", "0302"), (584, "7A", "0701"):
        figures(c, flat_name, 640, y, 34, "#2b1e0c", 4.5)
        c.lines([[(692, y + gap), (716, y + gap)] for gap in (-6, 6)], "#2b1e0c", 4)
        figures(c, number, 796, y, 34, "#8a2a1c", 4.5)
    disc(c, 640, 770, 54, "#a98436")
    c.circle(640, 770, 34, "#4a2a12")
    c.rect(633, 746, 14, 48, SHADE, 4)
    rust(c, 606, 806, 60, 6, 3, length=90)
    for cell in range(4):
        recess(c, 952 + cell * 86, 186, 74, 104, "#1c1408", 6)
        glow(c, (989 + cell * 86, 242), 36, 46, AMBER, 0.25)
    unlit_lamp(c, 1344, 238, 22, AMBER, "#d9bd72")
    recess(c, 952, 350, 388, 506, "#4a3812", 20)
    vignette(c, (960, 480))
    return c


# The lift's service key, blade to the left: the one in the intercom, its soot print and Ming's are all this shape.
SERVICE_KEY = "M36 68H160A48 48 0 1 1 160 94H138V112H122V102H108V118H92V104H78V114H62V94H36ZM220 64a16 16 0 1 0 .1 0Z"


def service_key(color, sooted=False):
    """Hangs half out of its lock, which is at the picture's left."""
    c = Canvas(280, 160)
    glow(c, (160, 80), 120, 78, SHADE if sooted else PAPER, 0.55)
    outline = SERVICE_KEY
    # Close and faint, so that the shadow adds no steps to the teeth: they must be the print's.
    with c.group(at=(2, 3)):
        c.path(outline, SHADE, opacity=0.35, fill_rule="evenodd")
    c.path(outline, c.linear(lighter(color, 0.05 if sooted else 0.25), color, darker(color, 0.4)), fill_rule="evenodd",
           stroke="#8d8578" if sooted else "#5c4416", stroke_width=2.5)
    c.line([(44, 79), (156, 79)], darker(color, 0.5), 4)
    glow(c, (44, 82), 30, color="#8a3a14", strength=0.9)
    return c


def terminal():
    c = plaster_wall("#56666a", (960, 240), seed=8)
    conduit(c, 660, 0, 130)
    conduit(c, 720, 0, 130, 20, "#4a2a22")
    for index, (x, y, turn) in enumerate(((250, 250, -5), (300, 300, 3), (230, 380, -2), (1480, 330, 4), (1540, 420, -4))):
        with c.group(at=(x, y), turn=turn):
            sheet(c, 0, 0, 150, 290, "#c3cab4")
            figures(c, "44", 75, 62, 34, "#39484a")
            writing(c, 22, 120, 110, 7, seed=index, weight=2)
            disc(c, 75, 16, 8, RED, 3)
    plate(c, 560, 120, 800, 780, "#9aa294", 28, 26)
    screws(c, 560, 120, 800, 780, 32)
    scratches(c, 560, 120, 800, 780, 50, 2)
    rust(c, 584, 160, 8, 2, 3, length=200)
    recess(c, 630, 190, 660, 370, "#12301f", 14)
    glow(c, (960, 375), 330, 185, "#6df0a0", 0.2)
    plate(c, 630, 620, 130, 210, "#5d6664", 12, 5)
    recess(c, 686, 650, 18, 96, INK, 6)
    disc(c, 695, 788, 20, BRASS, 3)
    scratches(c, 630, 630, 130, 130, 30, 7)
    recess(c, 796, 640, 200, 16, INK, 6)
    sheet(c, 816, 648, 160, 150, "#e4e2d2")
    writing(c, 836, 684, 120, 4, seed=5, weight=2)
    c.polygon([(816 + step * 10, 797 + step % 2 * 9) for step in range(17)], "#b8b9ae")
    recess(c, 1024, 632, 272, 132, "#39423f", 16)
    c.lines([[(1040, y), (1280, y)] for y in (806, 822, 838)], SHADE, 5, opacity=0.5)
    vignette(c, (960, 460))
    return c
