"""The names a story script may use, read where the game defines them.

Characters come from the avatar bundle's manifest and body animations from the animator
controllers, both in content/. Faces and emotion icons are defined in the game's code: faces are
the names FaceExpression.ClipFor maps to a clip, emotions the pictures EmotionIcons draws.
"""
import glob
import os
import re
import xml.etree.ElementTree as ET

from compile import Names

FACE_CASE = re.compile(r'^\s*((?:"\w+"(?:\s+or\s+)?)+)\s*=>\s*"\w+"', re.MULTILINE)
EMOTION_KEY = re.compile(r'^\s*\["(\w+)"\]\s*=', re.MULTILINE)


class MissingNames(Exception):
    pass


def load(repo):
    """Names from the repository at `repo`; MissingNames says which definition could not be read."""
    content = os.path.join(repo, 'content')
    manifest = ET.parse(os.path.join(content, 'vrm models', 'manifest.xml')).getroot()
    characters = {t.get('id') for t in manifest.iter('template') if t.get('id')}
    controllers = ET.parse(os.path.join(content, 'Animation', 'controllers.xml')).getroot()
    animations = {c.get('name') for c in controllers.iter('clip')} | {k.get('idle') for k in controllers.iter('kind')}
    faces = {name for case in FACE_CASE.findall(source(repo, 'FaceExpression.cs')) for name in re.findall(r'"(\w+)"', case)}
    emotions = set(EMOTION_KEY.findall(source(repo, 'EmotionIcons.cs')))
    for what, found in (('characters', characters), ('animations', animations), ('faces', faces), ('emotions', emotions)):
        if not found:
            raise MissingNames(f'no {what} found in the game\'s definitions')
    return Names(faces=faces, emotions=emotions, animations=animations - {None}, characters=characters)


def source(repo, file_name):
    found = glob.glob(os.path.join(repo, 'src', '**', file_name), recursive=True)
    if len(found) != 1:
        raise MissingNames(f'expected one {file_name} under src/, found {len(found)}')
    with open(found[0], encoding='utf-8') as f:
        return f.read()
