"""What Lin sees from under the kitchen table."""

from art.kit import BRASS, COLD, INK, Camera, Canvas, bust, cone, glow, hand, layers, puddle, scatter, tiles, vignette


def pictures():
    yield "CutScenes/UnderTable/Floor", layers(kitchen_floor)
    yield "CutScenes/UnderTable/Boots", layers(boots)
    yield "CutScenes/UnderTable/Cloth", layers(table_cloth)
    yield "CutScenes/UnderTable/Head", hood()
    yield "EventCG/story01/004", layers(kitchen_floor, boots, table_cloth, lin_hiding)


def kitchen_floor(c):
    c.rect(0, 0, 1920, 1080, INK)
    view = Camera(c, vanish=(1150, 480), eye=0.3, focal=1100)
    wall, floor = view.facing(2.4), view.level(0)
    tiles(wall, -2.6, 0, 4.4, 1.4, 0.175, c.radial("#3a5248", "#08120f", at=(1400, 480), radius=1200), wear=0.3)
    wall.rect(0.45, 0, 0.85, 1.4, c.linear("#12241f", "#6a8a7c"), stroke=INK, stroke_width=14)
    floor.rect(-3, 0.5, 5, 1.9, c.radial("#5a7058", (0.5, "#24362c"), "#08100e", at=(1250, 720), radius=1100))
    for column in range(16):
        for row in range(column % 2, 6, 2):
            floor.rect(-3 + column * 0.3, 0.5 + row * 0.316, 0.3, 0.316, "#140a08", opacity=0.42)
    view.box(-2.6, 0, 1.9, 1.7, 1, 0.5, "#16201a")
    puddle(floor, 0.25, 1.3, 0.55, 0.5, 3, "#2c6a68")
    floor.lines([[(-0.42, 0.85), (-0.26, 0.95)]], "#7a1c14", 9)


def boots(c):
    glow(c, (820, 800), 520, 130, "#fff6dc", 0.6)
    cone(c, (1020, 160), (820, 820), 620, "#fff6dc", 0.4, source_width=120)
    for x, y, scale in (1400, 770, 0.94), (1170, 800, 1):
        with c.group(at=(x, y), scale=scale):
            c.ellipse(-30, 4, 180, 26, c.radial((0.5, INK, 0.8), (1, INK, 0)))
            c.rect(-130, 8, 200, 170, c.linear((0, INK, 0.55), (1, INK, 0)), 30)
            c.path("M-66-420H82L72-150Q88-70 82-20H-160Q-172-78-104-94Q-58-110-54-170Z",
                   c.linear("#33463f", (0.3, "#101a1a"), "#04080a", end=(1, 0)))
            c.path("M-166-24H86V4H20L14-8H-20L-28 4H-160Z", "#4a3a20")
            c.stroke("M-52-380L-42-180Q-46-104-104-82Q-136-74-146-48", COLD, 5, opacity=0.65)
            c.stroke("M-48-150Q0-128 60-150M-44-124Q-4-104 40-116", INK, 4)
    c.path("M1080 0H1500L1548 440Q1470 470 1400 446Q1300 484 1220 456Q1120 478 1046 450Z",
           c.linear("#3a524a", (0.3, "#1c2a28"), "#0a1212", end=(1, 0)))
    c.stroke("M1170 100L1140 456M1290 100L1296 462M1420 100L1456 450", INK, 7, opacity=0.6)
    for x, y, dice in scatter(5, 12, 1050, 480, 490, 230):
        c.ellipse(x, y, 2.5, dice.uniform(6, 14), COLD, opacity=0.6)


def table_cloth(c):
    for x in 150, 1730:
        c.polygon([(x, 0), (x + 110, 0), (x + 92, 1000), (x + 18, 1000)], c.linear("#0a0806", "#2e2214", "#0a0806", end=(1, 0)))
    hem = "M0 0H1920V250" + "q-60 46-120 14t-120-14" * 8 + "Z"
    c.path(hem, c.radial("#7f8858", (0.5, "#39432a"), "#0e140e", at=(1000, 300), radius=1050))
    with c.clip(hem):
        c.lines([[(x, 0), (x + (x - 960) * 0.04, 320)] for x in range(0, 1921, 128)] + [[(0, y), (1920, y)] for y in (100, 228)],
                "#10280f", 62, opacity=0.35)
        c.rect(0, 0, 1920, 300, c.linear((0, INK, 0.95), (1, INK, 0)))
    vignette(c, (1080, 600), 0.8)


def hood():
    """Hanging upside down from behind the cloth, between his hands. Where the face should be, there is only the torch."""
    c = Canvas(1400, 1200)
    oilskin = c.radial("#4a6254", (0.4, "#22332d"), "#070d0e", at=(560, 690), radius=620)
    for side in -1, 1:
        with c.group(at=(560, 0), flip=side < 0):
            c.ellipse(420, 1090, 140, 34, c.radial((0.4, INK, 0.8), (1, INK, 0)))
            with c.group(at=(404, 960), turn=172, scale=(0.95, 1.05)):
                hand(c, c.linear("#9db5a8", "#42585a", start=(0, -170), end=(0, 80), absolute=True))
            c.path("M130 0H420Q540 380 500 600L478 900Q410 930 330 904L340 620Q300 440 130 380Z",
                   c.linear("#33463f", (0.5, "#16221f"), "#070d0e", start=(0.3, 0), end=(1, 0)))
            c.stroke("M346 620Q420 660 494 606M340 700Q400 740 470 716M334 858Q410 886 480 856", INK, 7, opacity=0.7)
            c.stroke("M344 640L336 890", COLD, 4, opacity=0.45)
    c.path("M250 0H870V400Q560 520 250 400Z", "#0e1716")
    c.path("M400 380Q300 520 316 720Q340 900 470 970Q540 1000 572 1062Q600 990 670 956Q800 880 806 700Q812 510 720 380Z", oilskin,
           stroke=INK, stroke_width=8)
    c.stroke("M572 1050L566 900M352 760Q400 900 490 940M770 750Q730 880 650 930M372 470Q340 560 346 660M748 470Q782 560 776 650",
             INK, 7, opacity=0.6)
    c.stroke("M322 740Q346 896 470 964Q536 996 568 1050M800 720Q790 820 730 900", COLD, 5, opacity=0.5)
    opening = "M470 440Q560 410 650 440Q740 560 728 720Q700 836 562 850Q420 836 394 720Q380 560 470 440Z"
    c.path(opening, "#010203", stroke="#5d7866", stroke_width=16)
    c.path("M380 730Q560 850 742 730Q716 890 562 904Q406 890 380 730Z", c.linear("#7f9a84", "#2a3c34"),
           stroke=INK, stroke_width=5)
    for x, y, end in (424, 500, 1020), (700, 500, 1070):
        c.stroke(f"M{x} {y}Q{x + (x - 560) * 0.5} {y + 60} {x + (x - 560) * 0.5} {end}", "#8a9478", 5)
        c.rect(x + (x - 560) * 0.5 - 8, end, 16, 36, BRASS, 6)
    for x, y, dice in scatter(2, 14, 420, 1010, 300, 150):
        c.ellipse(x, y, 3, dice.uniform(8, 20), COLD, opacity=0.6)
    glow(c, (560, 660), 480, color="#fff6dc", strength=0.12)
    c.circle(560, 660, 54, c.radial("#ffffff", (0.5, "#fff6dc"), (0.8, "#c9c090"), "#4a4a38"), stroke="#56625e", stroke_width=6)
    glow(c, (560, 660), 550, 18, "#ffffff", 0.8)
    glow(c, (560, 660), 110, color="#ffffff", strength=0.8)
    return c


def lin_hiding(c):
    with c.group(at=(110, 290), scale=1.15, turn=6):
        bust(c, "lin", "scare")
    vignette(c, (900, 640), 0.6)
